/*
 * Computes a shop's profits, times, prices and capacities by applying its table row to the levels
 * in its saved info. The shop level first gives a product tier, which then selects the
 * multipliers, queue length and storage; production and each seller have levels of their own.
 * Results are computed on each call, so a changed level shows at once. Diamond upgrades and
 * doubled income are left out here and added by SaveStatic.
 */
using System.Globalization;

/// <summary>The raw economy of one shop in one town: its row of the table applied to its saved levels.</summary>
public sealed partial class ShopModel(ShopData s, ShopInfo i)
{
    private const int MaxProfitLevel = 1000;
    private const int StockLevels = 3;

    public static readonly List<ProductData> products = [];

    public readonly ShopData data = s;
    public readonly ShopInfo info = i;
    public readonly eShopType shopType = (eShopType)s.ShopType;

    /// <summary>The customers in the queue right now; it is not saved.</summary>
    public int queueNum;

    /// <summary>
    /// For a shop without saved progress; the fresh info belongs to this model alone.
    /// </summary>
    public ShopModel(ShopData s)
        : this(s, new ShopInfo()) { }

    public int GetId() => data.Id;

    public eShopType GetEShopType() => shopType;

    public int GetShopType() => (int)shopType;

    public string GetName() => Mgr.localizationMgr.GetStr(shopType.ToString());

    public string GetIcon() => "ic_" + shopType.ToString().ToLowerInvariant();

    public bool IsOpen() => info.unlock;

    public void SetOpen(bool open) => info.unlock = open;

    public string GetUnlockCost() => data.UnlockCost;

    public BigInteger GetUnlockCostBigInt() => Amount.FromTable(data.UnlockCost);

    public string GetUnlockCostStr() => StringUtils.GetNumStr(GetUnlockCostBigInt());

    public int GetCurrentLv() => info.lv;

    public int GetMaxProfitLvl() => MaxProfitLevel;

    /// <summary>Which of its looks the building has.</summary>
    public int GetCurrentShopModelLv() => CountReached(data.StoreModelLvl, info.lv) - 1;

    public BigInteger GetCurrentProfit() => GetProfit(info.lv);

    /// <summary>The coins of one sale at a shop level.</summary>
    public BigInteger GetProfit(int lv)
    {
        var perLevel = float.Parse(data.PFITUp, CultureInfo.InvariantCulture);
        // The level's share is cut to whole coins: 1.5 per level at level 3 adds 4, not 4.5.
        var profit = Amount.FromTable(data.PFIT) + new BigInteger(perLevel * lv);
        // The tier is an index, so one is added to get a count, capped at the factors that exist.
        // With factors 1, 2 and 3, tier 1 uses two of them, and 14 coins become 28.
        var tiersReached = Math.Min(GetProductLv(lv) + 1, data.PFITUpMulti.Length);
        BigInteger multiplier = 1;
        foreach (var factor in data.PFITUpMulti.AsSpan(0, tiersReached))
            multiplier *= factor;
        return profit * multiplier;
    }

    /// <summary>
    /// Priced by the level the shop has now, so the step from level 0 costs the base price.
    /// </summary>
    public BigInteger GetNextProfitLvCost() => Price(data.PFITUpCoin, data.PFITUpPow, info.lv);

    public int GetProduceSpdLv() => info.produceSpeedLv;

    public int GetMaxProduceLv() => data.PMaxLv;

    public float GetCurrentProduceSec() => GetProduceSec(info.produceSpeedLv);

    public float GetProduceSec(int lv) => Shortened(data.PProduceSec, data.PProduceSecUp, lv);

    public BigInteger GetNextProduceLvCost() => Price(data.PCDUpCoin, data.PCDUpPow, info.produceSpeedLv);

    public int GetSellerNum() => info.sellEmployeeNum;

    public int GetSellerLv(int id) => info.sellEmployeeLvs[id];

    public int GetMaxSellLv() => data.SMaxLv;

    /// <summary>
    /// A seller without a saved level works at the base time instead of failing.
    /// </summary>
    public float GetCurrentSellSec(int sellerId) =>
        sellerId < info.sellEmployeeLvs.Length
            ? Shortened(data.SPersonSec, data.SPersonSecUp, GetSellerLv(sellerId))
            : data.SPersonSec;

    /// <summary>A straight-line estimate of the seconds per sale; <see cref="GetCurrentSellSec"/> is exact.</summary>
    public float GetSellSec(int lv) => data.SPersonSec - data.SPersonSecUp * lv;

    public BigInteger GetNextSellLvCost(int sellerId) =>
        Price(data.SPersonUpCoin, data.SPersonUpPow, GetSellerLv(sellerId));

    /// <summary>
    /// With one seller this reads the first entry, the price of the second seller; it needs at
    /// least one seller and a price left in the list.
    /// </summary>
    public BigInteger GetNextSellerPrice() => Amount.FromTable(data.SpUnlockCoin[info.sellEmployeeNum - 1]);

    public int GetCurrentQueueNum() => queueNum;

    public void SetCurrentQueueNum(int n) => queueNum = n;

    public int GetCurrentMaxQueueNum() => data.MaxQueueNum[GetCurrentProductLv()];

    public int GetStock() => info.stock;

    public int GetCurrentMaxGoodStore() => GetMaxGoodStore(info.lv);

    public int GetMaxGoodStore(int lv) => data.MaxGoods[GetProductLv(lv)];

    /// <summary>How full a goods display looks, from 0 to 2.</summary>
    public static int GetStockLv(int stock, int maxStock) =>
        maxStock == 0 ? 0 : Math.Clamp((int)((float)stock / maxStock * StockLevels), 0, StockLevels - 1);

    private static int CountReached(int[] thresholds, int lv)
    {
        var reached = 0;
        // Stops at the first level not yet reached, so the list must ascend. A level equal to a
        // threshold counts: 1, 10 and 25 at level 10 give 2.
        while (reached < thresholds.Length && thresholds[reached] <= lv)
            reached++;
        return reached;
    }

    /// <summary>
    /// Each level saves less than the one before, approaching 100 times hundredthSaved, which must
    /// stay below seconds to keep the time positive. From 5 seconds with 0.02, level 1 gives 4.94,
    /// and the limit is 3.
    /// </summary>
    private static float Shortened(float seconds, float hundredthSaved, int lv) =>
        seconds + (1 - MathF.Pow(Const.UPGRADE_SPEED_POW, lv)) * (hundredthSaved * -100);

    private static BigInteger Price(string basePrice, float growth, int lv)
    {
        var power = MathF.Pow(growth, lv);
        // Small powers scale the base price directly: 100 with growth 1.5 at level 2 costs 225.
        // High levels can exceed a float, as 1.1^1000 does, so the power is then built as a
        // BigInteger.
        return NumberUtils.CanScale(power)
            ? NumberUtils.Mutifloat(Amount.FromTable(basePrice), power)
            : Amount.FromTable(basePrice) * NumberUtils.PowBigInt(growth, lv);
    }
}
