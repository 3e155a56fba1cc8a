// The rows that sell levels, speeds and the second seller.
public sealed partial class ShopInfoPanel
{
    /// <summary>
    /// Decides between the hire row and the second seller's row, and is also the count saved on
    /// hiring.
    /// </summary>
    private const int MostSellers = 2;
    /// <summary>
    /// Used here only for the percentage text; the speed itself comes from SaveStatic.
    /// </summary>
    private const int PercentPerSpeedLevel = 5;

    public ShopInfoUpgradeItemCom? profitItem;
    public ShopInfoUpgradeItemCom? produceItem;
    public ShopInfoUpgradeItemCom? sell1Item;
    public ShopInfoUpgradeItemCom? sell2Item;
    public ShopInfoUpgradeItemCom? buySellItem;

    /// <summary>
    /// Holds the standing that the rows were last filled for, so that a change of coins alone
    /// refreshes buttons and not texts.
    /// </summary>
    private readonly Watched<ShopStanding> shownOffers = new();

    public void OnClickUpgradeShopLv()
    {
        // Read before the level goes up, because the cost depends on the level: the coins taken
        // below must be those of the level on offer.
        var price = SaveStatic.GetCurrentShopUpgradeCost(ShopId);
        if (!SaveStatic.HasEnoughCoin(price))
            return;
        SaveStatic.SetShopLv(SaveStatic.GetShopLv(ShopId) + 1, ShopId);
        SaveStatic.SetCoin(SaveStatic.GetCoin() - price);
    }

    public void OnClickUpgradeProduceSpd()
    {
        // The cost is worked out for the present level and paid first; if the coins do not
        // suffice, the level stays as it is.
        if (SaveStatic.TrySpendCoin(SaveStatic.GetProduceUpgradeCostByShopId(ShopId)))
            SaveStatic.SetShopProduceSpeedLv(SaveStatic.GetShopProduceSpeedLv(ShopId) + 1, ShopId);
    }

    /// <summary>
    /// Sellers are counted from 0 in the save data, but from 1 in the names of these handlers and
    /// in the texts.
    /// </summary>
    public void OnClickUpgradeSeller1() => UpgradeSeller(0);

    public void OnClickUpgradeSeller2() => UpgradeSeller(1);

    public void OnClickUnlockSeller()
    {
        if (!SaveStatic.TrySpendCoin(model.GetNextSellerPrice()))
            return;
        // Stores the full count instead of adding one, as the hire row is shown only while the
        // shop has fewer sellers than this.
        SaveStatic.SetShopSellerNum(MostSellers, ShopId);
        Mgr.analyMgr.Event(model.GetEShopType() + Const.DATA_UNLOCK_SELLER);
    }

    /// <summary>
    /// Takes the field by reference to set it to null, so that a later ??= in FillRows builds a new
    /// row instead of filling a destroyed one. A row that is already null is left alone.
    /// </summary>
    private static void RemoveRow(ref ShopInfoUpgradeItemCom? row)
    {
        row?.Owner.IsActive = false;
        row?.Owner.Destroy();
        row = null;
    }

    private void UpgradeSeller(int seller)
    {
        if (SaveStatic.TrySpendCoin(SaveStatic.GetSellUpgradeCostByShopId(ShopId, seller)))
            SaveStatic.SetShopSellLv(SaveStatic.GetShopSellLv(ShopId, seller) + 1, seller, ShopId);
    }

    private void InitShopUpgradeInfo(ShopStanding standing)
    {
        // The rows come first, since RefreshButton judges by the price and the next level that
        // SetOffer stored while they were filled.
        if (shownOffers.Changed(standing))
            FillRows();

        // With the lock on, the button is not refreshed, so enough coins cannot turn it on again
        // here.
        if (!isProfitLocked)
            profitItem?.RefreshButton();
        // Stops before the other rows, whose buttons would otherwise be switched on again as soon
        // as the coins sufficed.
        if (isTutorial)
            return;
        produceItem?.RefreshButton();
        // The second seller's row and the hire row share one place: FillRows removes one before it
        // adds the other, so the one that exists is refreshed.
        sell1Item?.RefreshButton();
        (sell2Item ?? buySellItem)?.RefreshButton();
    }

    private void FillRows()
    {
        // A row is made at the first filling and used again afterwards; only its contents change.
        FillProfitRow(profitItem ??= m_panel.UpgradePrefab.AddRow());
        if (isTutorial)
            return;

        FillProduceRow(produceItem ??= m_panel.UpgradeSpdPrefab.AddRow());
        FillSellerRow(sell1Item ??= m_panel.UpgradeSpdPrefab.AddRow(), 0, OnClickUpgradeSeller1);
        // With one seller the hire row is shown; once the count reaches 2, that row is removed and
        // the second seller's row is added.
        if (model.GetSellerNum() < MostSellers)
        {
            RemoveRow(ref sell2Item);
            FillHireRow(buySellItem ??= m_panel.UpgradePrefab.AddRow());
        }
        else
        {
            RemoveRow(ref buySellItem);
            FillSellerRow(sell2Item ??= m_panel.UpgradeSpdPrefab.AddRow(), 1, OnClickUpgradeSeller2);
        }
    }

    private void FillProfitRow(ShopInfoUpgradeItemCom row)
    {
        var price = SaveStatic.GetCurrentShopUpgradeCost(ShopId);
        // At the highest level there is no next one, which keeps the button off however many coins
        // there are.
        row.SetOffer(price, model.GetCurrentLv() < model.GetMaxProfitLvl());
        row.Set(
            Texts.Of("ShopProfitAttrName"),
            "ic_upgrade",
            Texts.Of("ShopProfitInfo"),
            Texts.Of("ShopProfitUpgradeTxt"),
            StringUtils.GetNumStr(price),
            idStr: "",
            OnClickUpgradeShopLv
        );
    }

    private void FillProduceRow(ShopInfoUpgradeItemCom row)
    {
        var price = SaveStatic.GetProduceUpgradeCostByShopId(ShopId);
        // With lv 3 and max 20 the bar stands at 0.15, the level shown is 4 and the percentage is
        // +15%. The cast to float below matters, as whole numbers would give 0 for each level
        // under the maximum.
        var (lv, max) = (model.GetProduceSpdLv(), model.GetMaxProduceLv());
        row.SetOffer(price, lv < max);
        row.Set(
            Texts.Of("ShopProduceSpd"),
            "ic_make",
            Texts.Of("ShopProduceInfo"),
            Texts.Of("ShopProduceUpgradeTxt"),
            StringUtils.GetNumStr(price),
            progress: (float)lv / max,
            lv + 1,
            SaveStatic.GetCurrentProduceSecByShopId(ShopId),
            idStr: "",
            percent: $"{PercentPerSpeedLevel * lv}",
            OnClickUpgradeProduceSpd
        );
    }

    private void FillSellerRow(ShopInfoUpgradeItemCom row, int seller, Action upgrade)
    {
        var price = SaveStatic.GetSellUpgradeCostByShopId(ShopId, seller);
        var (lv, max) = (model.GetSellerLv(seller), model.GetMaxSellLv());
        // Seller 0 is shown as 1, both after the title and in the row's number.
        var number = $"{seller + 1}";
        row.SetOffer(price, lv < max);
        row.Set(
            Texts.Of("ShopSeller") + number,
            "ic_service",
            Texts.Of("ShopSellInfo"),
            Texts.Of("ShopSellUpgradeTxt"),
            StringUtils.GetNumStr(price),
            progress: (float)lv / max,
            lv + 1,
            SaveStatic.GetCurrentSellSecByShopId(ShopId, seller),
            idStr: number,
            percent: $"{PercentPerSpeedLevel * lv}",
            upgrade
        );
    }

    private void FillHireRow(ShopInfoUpgradeItemCom row)
    {
        var price = model.GetNextSellerPrice();
        // Hiring has no level of its own, and the row exists only while a seller is missing, so
        // the coins alone decide whether the button is on.
        row.SetOffer(price, hasNextLevel: true);
        row.Set(
            Texts.Of("ShopUnlockSeller"),
            "ic_hire",
            Texts.Of("ShopUnlockSellerInfo"),
            Texts.Of("ShopUnlockSellerTxt"),
            StringUtils.GetNumStr(price),
            idStr: $"{MostSellers}",
            OnClickUnlockSeller
        );
    }
}
