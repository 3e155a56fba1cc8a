using System.Diagnostics;

/// <summary>Keeps books of its own beside the game's, to catch a reward paid twice or lost, or a balance below zero.</summary>
public sealed class RewardBooks : IWorldListener
{
    private readonly Account coins = new("coins");
    private readonly Account diamonds = new("diamonds");
    private readonly Subscriptions events = new();

    // The dialogs that pay once for each time they are opened.
    private readonly OneTimePayer[] payers =
    [
        new(typeof(OfflineRewardPanel), () => Mgr.uiMgr.Get<OfflineRewardPanel>()),
        new(typeof(SignupPanel), () => Mgr.uiMgr.Get<SignupPanel>()),
        new(typeof(RewardVideoGiftPanel), () => Mgr.uiMgr.Get<RewardVideoGiftPanel>()),
    ];

    private int receipts;

    public string? Fault { get; private set; }

    public int Credited => coins.Credited + diamonds.Credited;

    /// <summary>Starts on a loaded save, which must hold what the game ended with.</summary>
    public void Open(Balance? left)
    {
        if (left is not null && left != Balance.Now)
            Fault = $"The game ended with {left}, but came back with {Balance.Now}.";
        receipts = SaveStatic.GetAllTransactions().Count;
        events
            .On(Events.OnCoinAnim, args => Announce(coins, (BigInteger)args[1]))
            .On(Events.OnDiamondAnim, OnDiamondAnim)
            .On(Events.OnCoinChange, OnCoinChange)
            .On(Events.OnDiamondChange, args => diamonds.Change((long)args[0], SaveStatic.GetDiamond()))
            .On(Events.OnFinishSell, _ => coins.AllowGain())
            .On(Events.OnClickMiniShop, _ => coins.AllowGain())
            .On(Events.OnChestClicked, _ => diamonds.AllowGain());
    }

    public void OnFrameEnd() => Settle(isFinal: false);

    /// <summary>Gives a sound store time to deliver, after which each order with diamonds has exactly one receipt.</summary>
    public void AwaitPurchases(GameDriver game)
    {
        game.WaitForStore();
        game.Run(5);
        foreach (
            var order in game.Store.Ledger.Where(order =>
                order.ProductId.StartsWith("gem") || order.ProductId.StartsWith("giftpack")
            )
        )
        {
            if (SaveStatic.GetAllTransactions().Count(receipt => receipt.id == order.Id) is not 1 and var times)
                Fault ??= $"The order of {order.ProductId} was granted {times} times.";
        }
    }

    /// <summary>Closes the books of a game that has quit.</summary>
    public Balance Close()
    {
        Settle(isFinal: true);
        return Balance.Now;
    }

    private static bool IsCalledBy(Type type) =>
        new StackTrace()
            .GetFrames()
            .Select(frame => frame.GetMethod()?.DeclaringType)
            .Any(caller => caller == type || caller?.DeclaringType == type);

    private void Settle(bool isFinal)
    {
        // Diamonds that were paid for come with a receipt.
        for (; receipts < SaveStatic.GetAllTransactions().Count; receipts++)
            diamonds.AllowGain();
        foreach (var payer in payers)
            payer.Watch();

        Fault ??= coins.Settle(isFinal) ?? diamonds.Settle(isFinal);
        if (SaveStatic.GetCoin() < 0 || SaveStatic.GetDiamond() < 0)
            Fault ??= $"The balance is {Balance.Now}.";
    }

    private void OnDiamondAnim(object[] args)
    {
        if (args is not [.., PaidDiamonds])
            Announce(diamonds, (int)args[1]);
    }

    private void OnCoinChange(object[] args)
    {
        coins.Change((BigInteger)args[0], SaveStatic.GetCoin());
        if (SaveStatic.GetCoin() == Const.NEW_TOWN_MONEY)
            coins.AllowGain();

        // With no top bar left to fly them in, the offline earnings are paid directly.
        var isLeaving = App.IsQuitting || Mgr.uiMgr.Get<TopBarPanel>() is null;
        if (isLeaving && IsCalledBy(typeof(OfflineRewardPanel)))
            coins.AllowGain();

        // The settings hide a developer's button that gives coins away.
        if (Mgr.uiMgr.Get<ConfigPanel>() is not null && IsCalledBy(typeof(ConfigPanel)))
            coins.AllowGain();
    }

    private void Announce(Account account, BigInteger amount)
    {
        account.Announce(amount);
        if (Array.Find(payers, payer => IsCalledBy(payer.Type)) is { } dialog && !dialog.TryPay())
            Fault ??= $"{dialog.Type.Name} paid twice.";
    }

    private sealed class OneTimePayer(Type type, Func<UIObject?> find)
    {
        private UIObject? opening;
        private bool hasPaid;

        public Type Type => type;

        public void Watch()
        {
            if (find() is { } open && open != opening)
                (opening, hasPaid) = (open, false);
        }

        public bool TryPay()
        {
            Watch();
            return !hasPaid && (hasPaid = true);
        }
    }
}
