/// <summary>The client of the store. It confirms every paid order and hands each result to a <see cref="PayOrder"/>.</summary>
public sealed partial class IAPManager
{
    private readonly List<PayOrder> _purchasingOrders = [];
    private readonly List<StoreProduct> _allProducts = [];
    private IStore _storeController = null!;
    private Func<string, PayOrder?>? _checkAndGetRestorePayOrderFunc;

    /// <summary>Raised, after its results, for each confirmed order that has not been marked as delivered.</summary>
    public event Action<StoreOrder>? OnUndeliveredOrder;

    public static IAPManager? Instance { get; private set; }

    public static void Initialize(Func<string, PayOrder?>? checkAndGetRestorePayOrder, Action<bool, string>? initCb)
    {
        Instance ??= new IAPManager();
        // Set before start-up, because the orders fetched there are matched through this function.
        // A later call replaces it and keeps the instance.
        Instance._checkAndGetRestorePayOrderFunc = checkAndGetRestorePayOrder;
        Instance.InitializeIAP(initCb);
    }

    public List<StoreProduct> GetAllProducts() => _allProducts;

    public void Buy(PayOrder order)
    {
        // Queued first, so that even an immediate answer from the store finds the order waiting.
        _purchasingOrders.Add(order);
        _storeController.Purchase(order.itemId);
    }

    public void Restore(Action<bool>? resultCallback) =>
        _storeController.Restore(
            (ok, _) =>
            {
                // Guarded, so that an error in the callback does not stop the order fetch, which
                // follows whether or not the restore succeeded.
                Log.Guard(() => resultCallback?.Invoke(ok));
                _storeController.FetchOrders();
            }
        );

    public void MarkDelivered(string transactionId) => _storeController.MarkDelivered(transactionId);

    /// <summary>
    /// Tells the newest matching order its result. False means that no order matched; an order
    /// whose handler throws still counts as told.
    /// </summary>
    private static bool TriggerPayOrder(
        bool success,
        bool isRestore,
        StoreProduct product,
        string transactionId,
        List<PayOrder> orders,
        bool deleteFromList
    )
    {
        // With orders for A, B and A waiting, a result for A goes to the third and leaves the
        // first.
        var index = orders.FindLastIndex(order => order.itemId == product.Id);
        if (index < 0)
            return false;

        var match = orders[index];
        // Removed before its handler runs, so a handler that buys the same product again adds an
        // order that this removal cannot touch.
        if (deleteFromList)
            orders.RemoveAt(index);
        match.transactionId = transactionId;

        // One order's error must not cost the player what the others paid for.
        Log.Guard(success ? () => match.OnBuySuccess(isRestore) : () => match.OnBuyFail(false));
        return true;
    }

    /// <summary>
    /// Nothing is granted here; the grant waits until the store reports the order as confirmed.
    /// </summary>
    private void OnPurchasePending(StoreOrder order) => _storeController.Confirm(order);

    private void OnPurchaseConfirmed(StoreOrder order) => Deliver(order, order.Cart);

    private void OnPurchaseFailed(StoreOrder order, StoreFailure failure)
    {
        foreach (var product in order.Cart)
            HandleProductPurchaseResult(product, order.Id, false);
    }

    private void OnPurchaseDeferred(StoreOrder order) => Log.Error("Your order was deferred.");

    private void OnPurchasesFetched(StoreOrders orders)
    {
        _purchaseFetched = true;
        foreach (var order in orders.Pending)
            _storeController.Confirm(order);
        // A fetch does not grant a confirmed consumable again, but Deliver still raises
        // OnUndeliveredOrder for its order when that is not marked as delivered.
        foreach (var order in orders.Confirmed)
            Deliver(order, order.Cart.Where(product => product.Definition.Kind != ProductKind.Consumable));
        TriggerInitSuccessCallback(true, "OnPurchasesFetched finished, IAP init success!");
    }

    private void Deliver(StoreOrder order, IEnumerable<StoreProduct> products)
    {
        foreach (var product in products)
            HandleProductPurchaseResult(product, order.Id, true, order.IsDelivered);
        if (!order.IsDelivered)
            OnUndeliveredOrder?.Invoke(order);
    }

    private void HandleProductPurchaseResult(
        StoreProduct product,
        string transactionId,
        bool success,
        bool wasDelivered = false
    )
    {
        // An order that waits would take a purchase delivered long ago for a new one, and grant its diamonds again.
        if (!wasDelivered && TriggerPayOrder(success, false, product, transactionId, _purchasingOrders, true))
            return;
        // When no waiting order took the result, the restore function may supply one, which hears
        // of a success with isRestore true. Its list is temporary, so nothing needs removing.
        if (_checkAndGetRestorePayOrderFunc?.Invoke(product.Id) is { } order)
            TriggerPayOrder(success, true, product, transactionId, [order], false);
    }
}
