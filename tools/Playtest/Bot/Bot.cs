/// <summary>A sensible player who pays no money and watches no videos: it buys what pays for itself soonest.</summary>
public sealed class Bot
{
    private const double IdleSec = 1;
    private const int MostFailedTries = 20;

    private readonly GameDriver game;
    private readonly Chronicle chronicle;
    private readonly bool staysInTown;
    private readonly Hands hands;
    private readonly Errands errands;
    /// <summary>
    /// Counts failures in a row, since any purchase that succeeds sets it back to zero.
    /// </summary>
    private int failedTries;

    public Bot(GameDriver game, Chronicle chronicle, bool staysInTown)
    {
        (this.game, this.chronicle, this.staysInTown) = (game, chronicle, staysInTown);
        hands = new(game);
        errands = new(game, hands, chronicle);
    }

    public void MakeMove()
    {
        game.PlayTutorial();
        errands.RunIfDue();
        if (Wishes.NextPurchase(staysInTown) is { } purchase)
            Buy(purchase);
        else
            Idle();
    }

    /// <summary>
    /// Time has to pass here even when nothing can be bought: BotSession loops until the game's
    /// clock reaches its hours.
    /// </summary>
    private void Idle()
    {
        hands.CloseDialogs();
        game.Run(IdleSec);
    }

    private void Buy(Purchase purchase)
    {
        // Success is judged by the level changing, not by the tap, so a missing button and a tap
        // without effect both count as failed tries.
        var before = purchase.Level;
        if (OpenButtonFor(purchase) is { } button)
            hands.Tap(button);

        if (purchase.Level == before)
        {
            // Twenty failures in a row are borne, and the twenty-first throws, so a purchase that
            // never works cannot keep the session going for hours.
            if (++failedTries > MostFailedTries)
                throw new InvalidOperationException($"At {BotReport.Text(chronicle.Now)} no tap would buy {purchase}.");
            Idle();
            return;
        }

        failedTries = 0;
        chronicle.NotePurchase(purchase);
        // A new town or shop takes a while to appear, and the next move must not start before it
        // is there.
        if (purchase.Ware == Ware.Town)
            game.WaitForTown();
        else if (purchase.Ware == Ware.Shop)
            game.RunUntil(() => !game.Town.playingOpenShopAnim);
    }

    /// <summary>
    /// Null means that the panel or its item is not available now; Buy then idles and the next move
    /// chooses afresh. The last arm serves Ware.Town.
    /// </summary>
    private Component? OpenButtonFor(Purchase purchase) =>
        purchase.Ware switch
        {
            Ware.ShopLevel => OpenShop(purchase.Subject)?.profitItem?.btn,
            Ware.Production => OpenShop(purchase.Subject)?.produceItem?.btn,
            Ware.FirstSeller => OpenShop(purchase.Subject)?.sell1Item?.btn,
            Ware.SecondSeller => OpenShop(purchase.Subject)?.sell2Item?.btn,
            Ware.Hire => OpenShop(purchase.Subject)?.buySellItem?.btn,
            Ware.Traffic => OpenTownHall()?.m_panel.UpgradePersonBtn,
            Ware.Shop => OpenTownHall()?.items[purchase.Subject].buyBtn,
            _ => hands.OpenFromHud<TownUnlockPanel>(hands.Hud.TownUnlockBtn)?.canBuyItem?.buyBtn,
        };

    /// <summary>
    /// The condition on the panel tells the wanted shop's panel from one that belongs to another
    /// shop.
    /// </summary>
    private ShopInfoPanel? OpenShop(int id) =>
        hands.OpenFromTown<ShopInfoPanel>(
            game.Town.shops.First(shop => shop.GetId() == id),
            panel => panel.model.GetId() == id
        );

    private ShopUnlockPanel? OpenTownHall() => hands.OpenFromTown<ShopUnlockPanel>(Scene.Find<TownHallCom>()!);
}
