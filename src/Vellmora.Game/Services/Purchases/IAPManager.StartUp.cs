/*
 * Brings the store client up in a chain of callbacks and keeps flags that tell how far it has
 * come. InitializeIAP attaches the order handlers and connects; once connected, the catalogue
 * supplies the product definitions, the fetched products fill the shared list, and only then are
 * the orders fetched. OnPurchasesFetched ends the chain by reporting success. A disconnection or a
 * failed fetch reports failure through the same one-use callback. Buying and restoring need the
 * store that this chain sets at its start.
 */
using System.Security.Cryptography;
using System.Text;

public sealed partial class IAPManager
{
    public const int RetryAttempts = 3;
    public const int RetryInterval = 2000;

    public Action<string>? OnStoreDisconnected;
    public Action<string>? OnProductsFetchFailed;
    public Action<StoreFailure>? OnPurchasesFetchFailed;

    private static readonly ProductDefinition TestProduct = new("test.product.item1", ProductKind.Consumable);

    private IProductCatalog? _catalogProvider;
    private Action<bool, string>? _initSuccessCallback;
    private bool _isInitialized;
    private bool _isConnected;
    private bool _purchaseFetched;
    private bool _productsReady;

    /// <summary>A name-based GUID, which is the same for one user on every device.</summary>
    public static Guid ToStableGuidHmac(string userId)
    {
        // The app identifier is the key, so the same user id gives another GUID in an app with
        // another identifier.
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(App.Identifier), Encoding.UTF8.GetBytes(userId));
        digest[6] = (byte)(digest[6] & 0x0F | 0x50);
        digest[8] = (byte)(digest[8] & 0x3F | 0x80);
        return new Guid(digest.AsSpan(0, 16));
    }

    public bool IsInitialized() => _isInitialized;

    public bool IsConnected() => _isConnected;

    public bool IsPurchaseFetched() => _purchaseFetched;

    public bool IsProductsReady() => _productsReady;

    /// <summary>Connects and fetches. The callback hears once, and not at all if no connection comes up.</summary>
    public void InitializeIAP(Action<bool, string>? successCallback)
    {
        _initSuccessCallback = successCallback;
        if (_isInitialized)
        {
            successCallback?.Invoke(true, "IAP already initialized");
            return;
        }

        // Set before the connection is tried, so a second call cannot attach the order handlers
        // again and have an order delivered twice.
        _isInitialized = true;
        InitStoreController(connected: () =>
        {
            SetIds("firebaseUserId", "qvId", "adId");
            InitFetchCallbacks();
            InitProductCatalog();
        });
    }

    private void InitStoreController(Action connected)
    {
        _storeController = App.Service<IStore>();
        // The handlers go on before Connect, so an order that the store raises while connecting is
        // not missed.
        _storeController.OrderPending += OnPurchasePending;
        _storeController.OrderConfirmed += OnPurchaseConfirmed;
        _storeController.OrderFailed += OnPurchaseFailed;
        _storeController.OrderDeferred += OnPurchaseDeferred;
        _storeController.Disconnected += message =>
        {
            _isConnected = false;
            OnStoreDisconnected?.Invoke(message);
            TriggerInitSuccessCallback(false, message);
        };
        _storeController.Reconnection = new(RetryAttempts, RetryInterval);
        _storeController.Connect(isUp =>
        {
            _isConnected = isUp;
            if (isUp)
                connected();
        });
    }

    /// <summary>
    /// Only iPhone and Android get ids here; elsewhere the account stays as it is. On Android a
    /// null or empty adid falls back to the qvId form.
    /// </summary>
    private void SetIds(string firebaseUserId, string qvId, string? adid) =>
        _storeController.Account = App.Service<IDevice>().Platform switch
        {
            DevicePlatform.IPhone => new(Token: ToStableGuidHmac(firebaseUserId)),
            DevicePlatform.Android => new(
                AccountId: string.IsNullOrEmpty(adid) ? $"qvid-{qvId}" : $"adid-{adid}",
                ProfileId: $"f-{firebaseUserId};s-shop"
            ),
            _ => _storeController.Account,
        };

    /// <summary>
    /// Runs before the catalogue is asked for, because the product and order fetches answer through
    /// these events.
    /// </summary>
    private void InitFetchCallbacks()
    {
        _storeController.ProductsFetched += products =>
        {
            _productsReady = true;
            // The list is refilled in place, so a repeated fetch leaves no duplicates and a list
            // handed out by GetAllProducts shows the new products.
            _allProducts.Clear();
            _allProducts.AddRange(products);
            _storeController.FetchOrders();
        };
        _storeController.ProductsFetchFailed += reason =>
        {
            OnProductsFetchFailed?.Invoke(reason);
            TriggerInitSuccessCallback(false, $"OnProductsFetchFailed: {reason}");
        };
        _storeController.OrdersFetched += OnPurchasesFetched;
        _storeController.OrdersFetchFailed += reason =>
        {
            OnPurchasesFetchFailed?.Invoke(reason);
            TriggerInitSuccessCallback(false, $"OnPurchasesFetchFailed: {reason}");
        };
    }

    private void InitProductCatalog()
    {
        _catalogProvider = _storeController.LoadCatalog();
        _catalogProvider.ListProducts(
            _storeController.Name,
            definitions => _storeController.FetchProducts([TestProduct, .. definitions])
        );
    }

    private void TriggerInitSuccessCallback(bool success, string message)
    {
        // Cleared before the call, so that a later disconnection, or the order fetch after a
        // restore, finds nothing left to answer.
        var callback = _initSuccessCallback;
        _initSuccessCallback = null;
        callback?.Invoke(success, message);
    }
}
