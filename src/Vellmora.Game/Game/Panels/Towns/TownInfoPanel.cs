/// <summary>The live report on the current town and on each of its open shops.</summary>
public sealed class TownInfoPanel : DialogPanel<TownInfoPanelCom>
{
    private static readonly Color Green = new(0.21f, 0.73f, 0.41f);
    private static readonly Color Orange = new(0.92f, 0.36f, 0.04f);

    /// <summary>
    /// The order must match that of the Figure enum, because Show uses the enum's value as the
    /// index of the row built from this table.
    /// </summary>
    private static readonly (string NameKey, eAttribute Icon, Color Color)[] Figures =
    [
        ("TownInfoPanelTownPerson", eAttribute.Townsfolk, Green),
        ("TownInfoPanelTownComingPerson", eAttribute.Arrival, Orange),
        ("TownInfoPanelTownServePersonNum", eAttribute.Service, ShopInfoAttributeItemCom.Amber),
        ("TownInfoPanelTownQueuePersonNum", eAttribute.Queue, Green),
        ("TownInfoPanelTownProfit", eAttribute.Coin, ShopInfoAttributeItemCom.Amber),
    ];

    public readonly List<ShopInfoAttributeItemCom> attributes = [];
    public readonly List<TownInfoShopItemCom> shopInfos = [];

    /// <summary>
    /// Entry i describes the shop in shopInfos[i]. Both lists are filled in the same loop and must
    /// stay in step.
    /// </summary>
    private readonly List<ShownShop> shownShops = [];
    private readonly Watched<(int InTown, int Arriving, int Queuing)> shownCrowd = new();

    /// <summary>
    /// Income has the value 4, for example, and so writes to the fifth row, the one with the coin
    /// icon.
    /// </summary>
    private enum Figure
    {
        InTown,
        Arriving,
        Served,
        Queuing,
        Income,
    }

    public override void Init()
    {
        base.Init();
        InitEvents();
    }

    public void InitEvents() =>
        events
            .On(Events.OnCoinChange, RefreshInfos)
            .On(Events.OnCreatePersonAtPos, RefreshInfos)
            .On(Events.OnPersonArriveDeadPos, RefreshInfos)
            .On(Events.OnShopStockNumChange, RefreshInfos)
            .On(Events.OnQueueNumChange, RefreshInfos);

    /// <summary>
    /// The event's arguments are ignored, since everything is read afresh from the game's state.
    /// The main figures must come first, because refreshing the shops can write earnings into rows
    /// that InitMainInfos creates.
    /// </summary>
    public void RefreshInfos(object[] args)
    {
        InitMainInfos();
        InitShopInfos();
    }

    public override void OnClickClose()
    {
        Mgr.audioMgr.PlayClickSound();
        Mgr.uiMgr.Close<TownInfoPanel>(playSound: true, force: false);
    }

    /// <summary>
    /// Three people in a queue that holds eight give "3/8".
    /// </summary>
    private static string QueueOf(ShopModel shop) => $"{shop.queueNum}/{shop.GetCurrentMaxQueueNum()}";

    private static void Fill(TownInfoShopItemCom row, ShopModel shop) =>
        row.SetData(
            shop.GetName(),
            shop.GetIcon(),
            StringUtils.GetNumStr(shop.GetCurrentProfit()),
            StringUtils.GetNumStr(SaveStatic.GetCurrentShopProfitPerminById(shop.GetId())),
            $"Lv.{shop.GetCurrentLv()}",
            shop.GetStock().ToString(),
            QueueOf(shop)
        );

    private void InitMainInfos()
    {
        // The rows are built on the first refresh, and later ones only replace their values.
        if (attributes.Count == 0)
        {
            foreach (var (nameKey, icon, color) in Figures)
                attributes.Add(m_panel.infoAttributePrefab.AddNamedRow(nameKey, icon, color));
        }

        var inTown = Scene.Running<BasePersonCom>().Count;
        var (arriving, queuing) = (SaveStatic.GetCurrentPersonNum(), SaveStatic.GetCurrentPersonInQueue());
        // Coin and stock events also lead here, often with the crowd unchanged, and then no text
        // is rewritten. The three numbers are compared as one, so a change in one rewrites them
        // all.
        if (!shownCrowd.Changed((inTown, arriving, queuing)))
            return;
        Show(Figure.InTown, inTown.ToString());
        Show(Figure.Arriving, arriving.ToString());
        Show(Figure.Queuing, queuing.ToString());
    }

    private void InitShopInfos()
    {
        if (shopInfos.Count == 0)
        {
            // The shops are listed once, in the order they come in. If none is unlocked yet, the
            // list stays empty and the next refresh asks again.
            foreach (var shop in SaveStatic.GetUnlockedShopModels())
            {
                shopInfos.Add(m_panel.shopInfoPrefab.AddRow());
                shownShops.Add(new(shop));
            }
        }
        RefreshAllShops();
    }

    private void RefreshAllShops()
    {
        var earningsChanged = false;
        for (var i = 0; i < shopInfos.Count; i++)
        {
            var (shown, shop) = (shownShops[i], shownShops[i].Shop);
            // A changed standing refills the whole row and marks the town's totals as out of date.
            if (shown.Standing.Changed(ShopStanding.Of(shop)))
            {
                Fill(shopInfos[i], shop);
                earningsChanged = true;
            }
            // Asked even after a full refill, so that the remembered stock and queue keep up with
            // what the row shows. With the standing unchanged, a sale costs only these two texts.
            if (shown.Trade.Changed((shop.GetStock(), shop.queueNum)))
                shopInfos[i].SetTrade(shop.GetStock().ToString(), QueueOf(shop));
        }
        // Done after the loop, so the totals are worked out once however many shops have changed.
        if (earningsChanged)
            ShowEarnings();
    }

    /// <summary>
    /// Served and Income are written only from here, so they follow changes in a shop's standing
    /// and not those in its stock or queue.
    /// </summary>
    private void ShowEarnings()
    {
        Show(Figure.Served, Texts.PerMinute(SaveStatic.GetServePersonNumPermin()));
        Show(Figure.Income, Texts.PerMinute(StringUtils.GetNumStr(SaveStatic.GetCurrentProfitPreMin())));
    }

    /// <summary>
    /// Needs the rows of InitMainInfos; with an empty list the index would be out of range.
    /// </summary>
    private void Show(Figure figure, string value) => attributes[(int)figure].SetAttributeValue(value);

    /// <summary>What a shop's row was last filled from.</summary>
    private sealed record ShownShop(ShopModel Shop)
    {
        /// <summary>
        /// Kept apart from Trade so that a change in stock or queue alone doesn't refill the row or
        /// recalculate the earnings.
        /// </summary>
        public Watched<ShopStanding> Standing { get; } = new();

        public Watched<(int Stock, int Queue)> Trade { get; } = new();
    }
}
