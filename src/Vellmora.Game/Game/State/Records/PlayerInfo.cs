/// <summary>The main saved record: the balances, every town and shop, timers and one-off flags.</summary>
public sealed class PlayerInfo : BaseSaveInfo
{
    /// <summary>
    /// Kept as text in the form that Amount.ToText writes, so go through Amount to change it.
    /// </summary>
    public string coin = "0";
    public long diamond;
    public int currentTownId;
    /// <summary>
    /// Looked up by each town's id, never by its position in the array.
    /// </summary>
    public TownInfo[] towns = [];
    public string stopDoubleRewardTime = "";
    public int sumWatchedVideoNum;
    public string receive40GemsTime = "";
    public bool hasGet40Gem;
    public bool hasShowShipTutorial;
    public bool hasShowNewTutorial;
    public bool hasShowUnlockShopTutorial;
    public bool hasShowUnlockTownTutorial;
    public bool hasShowStockNotEnoughTutorial;
    public string nextGetSignupTime = "";

    /// <summary>True while no recruiting reward is pending.</summary>
    public bool hasGetSignupReward;

    /// <summary>Counts up to the quick-coin offer that pays diamonds.</summary>
    public float getCoinFromVIPNum;
    public string nextShowChestTime = "";

    /// <summary>Ad revenue that has not been reported yet.</summary>
    public float aggregatedAdValue;
    public string? adid;
    public string? qvid;
    public bool hasScholar;

    /// <summary>
    /// Leaves currentTownId at 0, so one of the default towns must have the id 0 or
    /// GetCurrentTownInfo would throw.
    /// </summary>
    public override void InitDefault()
    {
        coin = Amount.ToText(Const.INIT_MONEY);
        towns =
        [
            TownInfo.GetDefaultTown1(),
            TownInfo.GetDefaultTown2(),
            TownInfo.GetDefaultTown3(),
            TownInfo.GetDefaultTown4(),
        ];
        // Has to be set, because a bool's default of false would mean that a reward is pending for
        // a new player.
        hasGetSignupReward = true;
    }

    public TownInfo GetCurrentTownInfo() => GetTownInfoById(currentTownId);

    public TownInfo GetTownInfoById(int id)
    {
        foreach (var town in towns)
        {
            if (town.id == id)
                return town;
        }
        throw new KeyNotFoundException($"Found no current town by id:{id}");
    }

    /// <summary>
    /// The list is new but holds the same town objects, so adding or removing entries leaves the
    /// record alone, while editing a town changes it.
    /// </summary>
    public List<TownInfo> GetAllTowns() => [.. towns];

    /// <summary>Makes a town the current one and unlocks it.</summary>
    public void SetCurrentTownId(int id)
    {
        // Runs before the event so that listeners already find the new town current and unlocked;
        // an unknown id throws here and no event is raised.
        SetCurrentTownIdWithoutEvent(id);
        EvtDispatcher.Trigger(Events.OnCurrentTownIdChange, currentTownId);
    }

    public void SetCurrentTownIdWithoutEvent(int id)
    {
        // Must come first, as GetCurrentTownInfo finds the town to unlock by this id.
        currentTownId = id;
        GetCurrentTownInfo().unlocked = true;
    }

    /// <summary>Replaces the town that has the same id, or adds the town.</summary>
    public void SetTownInfo(TownInfo tinfo)
    {
        var index = Array.FindIndex(towns, town => town.id == tinfo.id);
        if (index < 0)
            towns = [.. towns, tinfo];
        else
            towns[index] = tinfo;
    }

    /// <summary>
    /// Unlike SetCurrentTownId, this neither unlocks the town nor raises an event.
    /// </summary>
    public void SetCurrentTownInfo(TownInfo tinfo)
    {
        SetTownInfo(tinfo);
        currentTownId = tinfo.id;
    }

    /// <summary>
    /// Searches the current town only, so every shop getter and setter below depends on
    /// currentTownId.
    /// </summary>
    public ShopInfo GetShopInfoById(int id)
    {
        foreach (var shop in GetCurrentTownInfo().shops)
        {
            if (shop.shopId == id)
                return shop;
        }
        throw new KeyNotFoundException($"Found no shop by id:{id}");
    }

    public void SetShopInfoById(ShopInfo shop, int id)
    {
        // The ref makes the assignment replace the array's own element; if no shop has the id,
        // nothing changes.
        foreach (ref var slot in GetCurrentTownInfo().shops.AsSpan())
        {
            if (slot.shopId == id)
                slot = shop;
        }
    }

    public int GetShopLv(int shopId) => GetShopInfoById(shopId).lv;

    public int GetShopProduceSpeedLv(int shopId) => GetShopInfoById(shopId).produceSpeedLv;

    public int GetShopSellerNum(int shopId) => GetShopInfoById(shopId).sellEmployeeNum;

    public int GetShopStock(int shopId) => GetShopInfoById(shopId).stock;

    /// <summary>
    /// Takes the seller before the shop. Both are ints, so swapped arguments would still compile.
    /// </summary>
    public int GetShopSellLv(int sellId, int shopId) => GetShopInfoById(shopId).sellEmployeeLvs[sellId];

    public void SetShopLv(int lv, int shopId) =>
        Change(ref GetShopInfoById(shopId).lv, lv, Events.OnShopLvChange, shopId);

    public void SetShopProduceSpeedLv(int lv, int shopId) =>
        Change(ref GetShopInfoById(shopId).produceSpeedLv, lv, Events.OnProduceSpeedLvChange, shopId);

    public void SetShopSellerNum(int num, int shopId) =>
        Change(ref GetShopInfoById(shopId).sellEmployeeNum, num, Events.OnSellerNumChange, shopId);

    /// <summary>
    /// Takes the shop first and the new value second, the reverse of the setters above.
    /// </summary>
    public void SetShopStock(int shopId, int num) =>
        Change(ref GetShopInfoById(shopId).stock, num, Events.OnShopStockNumChange, shopId);

    public void SetShopSellLv(int lv, int sellId, int shopId)
    {
        // Older saves hold fewer levels than there are sellers.
        ref var levels = ref GetShopInfoById(shopId).sellEmployeeLvs;
        // The ref local stands for the record's field, so the resized array is stored there. With
        // one saved level and sellId 1, the array grows to two, and the new seller's old level
        // reads as 0.
        if (sellId >= levels.Length)
            Array.Resize(ref levels, sellId + 1);

        var old = levels[sellId];
        levels[sellId] = lv;
        EvtDispatcher.Trigger(Events.OnSellSecLvChange, shopId, sellId, old, lv);
    }

    /// <summary>
    /// Writes through the ref before raising the event, so listeners that read the record see the
    /// new value. Raising shop 2 from level 4 to 5 sends (2, 4, 5), and setting an equal value
    /// still raises the event.
    /// </summary>
    private static void Change(ref int field, int value, Events changed, int shopId)
    {
        var old = field;
        field = value;
        EvtDispatcher.Trigger(changed, shopId, old, value);
    }
}
