/// <summary>
/// Diamonds that have been paid for and are not in the balance yet. They enter it in the same save as a receipt, and
/// the store reports their order at every start until that save is on disk: so however the game ends, they are
/// granted exactly once.
/// </summary>
public sealed class PaidDiamonds
{
    private static readonly List<PaidDiamonds> owed = [];

    private readonly string? transactionId;
    private readonly string itemId;
    private readonly int amount;

    private PaidDiamonds(string? transactionId, string itemId, int amount) =>
        (this.transactionId, this.itemId, this.amount) = (transactionId, itemId, amount);

    /// <summary>Has the top bar fly an order's diamonds in, unless they are on their way or have arrived.</summary>
    public static void Owe(string? transactionId, string itemId, int amount)
    {
        if (transactionId is not null && IsAccountedFor(transactionId, itemId))
            return;
        var debt = new PaidDiamonds(transactionId, itemId, amount);
        owed.Add(debt);
        debt.Announce();
    }

    /// <summary>For a new top bar: announces again what no earlier one has credited.</summary>
    public static void AnnounceOwed()
    {
        foreach (var debt in owed.ToArray())
            debt.Announce();
    }

    /// <summary>Sees to whatever a confirmed order still owes, and lets the store know once that is nothing.</summary>
    public static void Settle(StoreOrder order)
    {
        foreach (var product in order.Cart)
        {
            if (DiamondsIn(product.Id) is > 0 and var amount)
                Owe(order.Id, product.Id, amount);
        }
        ReportIfDelivered(order.Id);
    }

    /// <summary>Adds the diamonds to the balance, the first time that it is called.</summary>
    public void Credit()
    {
        if (!owed.Remove(this))
            return;
        if (transactionId is not null)
            SaveStatic.SaveTransication(transactionId, itemId);
        SaveStatic.AddDiamond(amount);
        Mgr.saveMgr.AutoSave();
        ReportIfDelivered(transactionId);
    }

    private static int DiamondsIn(string productId) =>
        productId.Contains(GiftPack0Order.ProductId) ? GiftPack0Order.Diamonds
        : productId.Contains(GiftPack1Order.ProductId) ? GiftPack1Order.Diamonds
        : DiamondPayOrder.DiamondsIn(productId);

    private static bool IsAccountedFor(string transactionId, string itemId) =>
        owed.Exists(debt => debt.transactionId == transactionId && debt.itemId == itemId)
        || SaveStatic.GetAllTransactions().Exists(receipt => receipt.id == transactionId && receipt.itemid == itemId);

    private static void ReportIfDelivered(string? transactionId)
    {
        if (transactionId is not null && !owed.Exists(debt => debt.transactionId == transactionId))
            App.Service<IKeyValueStore>().AfterStored(() => IAPManager.Instance?.MarkDelivered(transactionId));
    }

    private void Announce() => EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, amount, this);
}
