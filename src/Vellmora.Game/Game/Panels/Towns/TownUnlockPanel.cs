/// <summary>Lists the towns of the game and sells the next one.</summary>
public sealed class TownUnlockPanel : DialogPanel<TownUnlockPanelCom>
{
    /// <summary>
    /// Filled once by Init. InitData compares each town with the one before it, and OnClickBuy uses
    /// a town id as an index here, so ids must match positions.
    /// </summary>
    public readonly List<TownModel> allTowns = [];

    /// <summary>The row of the town that is for sale; null when none is.</summary>
    public TownUnlockItemCom? canBuyItem;
    /// <summary>
    /// Set together with canBuyItem and meaningful only while that is not null; the default 0 does
    /// not mean that a town is for sale.
    /// </summary>
    public int canBuyTownId;

    public override void Init()
    {
        base.Init();
        EvtDispatcher.Trigger(Events.OnUnlockTownPanelOpen);
        allTowns.AddRange(SaveStatic.GetAllTownModels());
        InitData();
        InitEvents();
        // Comes after InitData, which makes the rows and sets canBuyItem; with no town for sale
        // the last child of the grid is revealed instead.
        m_panel.DrawRootSRct.Reveal(canBuyItem?.Owner ?? m_panel.GridLygp.Owner.Children[^1]);
    }

    public void InitData()
    {
        TownModel? previous = null;
        foreach (var town in allTowns)
        {
            var (row, state) = (m_panel.itemPrefab.AddRow(), StateOf(town, previous));
            // The gain is relative to the town before: multipliers 2 and then 6 give the second
            // row 3. The first town is divided by 1 and so gets its own multiplier.
            var gain = town.GetProfitMulti() / (previous?.GetProfitMulti() ?? 1);
            row.SetData(state, Texts.Of(town.GetName()), town.GetIconName(), gain, town.GetUnlockCost(), OnClickBuy);
            if (state == eTownUnlockState.Locked)
                (canBuyItem, canBuyTownId) = (row, town.GetId());
            previous = town;
        }
    }

    public void InitEvents() => events.On(Events.OnCoinChange, OnCoinChange);

    public void OnCoinChange(object[] args) => canBuyItem?.RefreshButton();

    public void OnClickBuy()
    {
        // The condition itself spends the coins, so every step after it must run. Clearing
        // canBuyItem next makes another click do nothing.
        if (canBuyItem is null || !SaveStatic.TrySpendCoin(allTowns[canBuyTownId].GetUnlockCost()))
            return;
        canBuyItem = null;
        SaveStatic.SetCurrentTownIdAndUnlock(canBuyTownId);
        Mgr.analyMgr.Event($"{Const.UNLOCK_TOWN}_{canBuyTownId}");
        OnClickClose();
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<TownUnlockPanel>(playSound: true, force: false);

    private static eTownUnlockState StateOf(TownModel town, TownModel? previous)
    {
        if (town.Unlocked())
            return town.GetId() == SaveStatic.GetCurrentTownId() ? eTownUnlockState.Using : eTownUnlockState.HasBought;
        return previous?.Unlocked() == true ? eTownUnlockState.Locked : eTownUnlockState.CantBuy;
    }
}
