/// <summary>The game's way to the store, which lasts for the whole run.</summary>
public sealed class GamePayListenerCom : Component
{
    public static GamePayListenerCom inst { get; private set; } = null!;

    /// <summary>Whether the store can sell.</summary>
    public bool IsInitialized() =>
        IAPManager.Instance is { } client && client.IsInitialized() && client.IsConnected() && client.IsProductsReady();

    public void Buy(PayOrder order) => IAPManager.Instance?.Buy(order);

    public void Restore(Action<bool>? resultCallback)
    {
        if (IAPManager.Instance is { } client)
            client.Restore(resultCallback);
        else
            resultCallback?.Invoke(false);
    }

    public List<StoreProduct> GetProducts() => IAPManager.Instance?.GetAllProducts() ?? [];

    /// <summary>The order for a lasting product that the store reports unasked; null for any other.</summary>
    public PayOrder? CheckAndGetRestorePayOrder(string productId)
    {
        if (productId.Contains(GiftPack0Order.ProductId))
            return new GiftPack0Order(productId);
        if (productId.Contains(GiftPack1Order.ProductId))
            return new GiftPack1Order(productId);
        if (productId.Contains(Const.MEDAL_ORDER_STR))
            return new MedalPayOrder(productId);
        if (productId.Contains(Const.NOAD_ORDER_STR))
            return new NoADOrder(productId);

        Log.Info($"CheckAndGetRestorePayOrder null can-restore order found ==> productId:{productId}");
        return null;
    }

    protected override void OnCreate()
    {
        inst = this;
        Owner.Root.SurvivesSceneChange = true;
    }

    // The store's first answers already change the save and close panels, so it must not outrun the managers.
    protected override void OnStart()
    {
        if (Mgr.inst.HasStarted)
            StartClient();
        else
            After(Wait.Until(() => Mgr.inst.HasStarted), StartClient);
    }

    private void StartClient()
    {
        IAPManager.Initialize(CheckAndGetRestorePayOrder, (_, _) => Log.Info("IAPManager initialized"));
        IAPManager.Instance!.OnUndeliveredOrder += PaidDiamonds.Settle;
    }
}
