// The numbers that the game plays by: the models' own, with diamond upgrades and doubled income on top.
public static partial class SaveStatic
{
    /// <summary>
    /// A minute away earns 40% of a minute's full income.
    /// </summary>
    private const float OfflineIncomeShare = 0.4f;

    /// <summary>
    /// The upgrade shortens the model's time: a reduction of 0.2 turns 5 seconds into 4.
    /// </summary>
    public static float GetCurrentSellSecByShopId(int shopId, int sellerId) =>
        (1 - GetDiamondShopAllSellReduce()) * Town.GetCurrentSellSecByShopId(shopId, sellerId);

    public static float GetCurrentProduceSecByShopId(int id) =>
        (1 - GetDiamondShopProduceReduceById(id)) * Town.GetCurrentProduceSecByShopId(id);

    public static float GetAverServeSec() => Town.GetAverServeSec();

    /// <summary>The customers that a shop can serve in a minute.</summary>
    public static float GetSellSpdByShopId(int id)
    {
        var first = Const.SECONDS_PER_MINUTE / GetCurrentSellSecByShopId(id, 0);
        // The rates of two sellers add up: 4 and 5 seconds per sale give 15 + 12 = 27 customers
        // per minute.
        return GetShopSellerNum(id) == 2 ? first + Const.SECONDS_PER_MINUTE / GetCurrentSellSecByShopId(id, 1) : first;
    }

    public static float GetServePersonNumPermin()
    {
        var served = 0f;
        // A closed shop adds 0, so its selling time is not even computed.
        foreach (var shop in Town.GetAllShops())
            served += shop.IsOpen() ? GetSellSpdByShopId(shop.GetId()) : 0;
        return served;
    }

    /// <summary>The coins of one sale.</summary>
    public static BigInteger GetShopProfitById(int id) => WithBonuses(Town.GetShopProfitById(id));

    /// <summary>
    /// GetShopProfitById already includes the bonuses, so they must not be applied again here.
    /// </summary>
    public static BigInteger GetCurrentShopProfitPerminById(int id) =>
        NumberUtils.Mutifloat(GetShopProfitById(id), GetSellSpdByShopId(id));

    /// <summary>The town's coins per minute, if every seller serves without a pause.</summary>
    public static BigInteger GetCurrentProfitPreMin() => WithBonuses(Town.GetCurrentProfitPreMin());

    /// <summary>
    /// This discount depends on the kind of shop, while the production and selling discounts below
    /// are the same for all shops.
    /// </summary>
    public static BigInteger GetCurrentShopUpgradeCost(int shopId) =>
        Discounted(Town.RequireShop(shopId).GetNextProfitLvCost(), GetShopDiscount(shopId));

    public static BigInteger GetProduceUpgradeCostByShopId(int id) =>
        Discounted(Town.RequireShop(id).GetNextProduceLvCost(), GetProduceUpgradeCostDiscount());

    public static BigInteger GetSellUpgradeCostByShopId(int id, int sellerId) =>
        Discounted(Town.RequireShop(id).GetNextSellLvCost(sellerId), GetSellUpgradeCostDiscount());

    public static BigInteger GetOfflineReward()
    {
        // The clamp turns negative time into 0 and caps long absences. With 1000 coins per minute,
        // 100 counted minutes pay 1000 * 40 = 40000. The income is taken at the time of the call,
        // so a doubling that is still running counts for the whole span.
        var minutes = Math.Clamp(PlayerStatic.GetOfflineMins(), 0, OfflineLimitMinutes);
        return NumberUtils.Mutifloat(GetCurrentProfitPreMin(), minutes * OfflineIncomeShare);
    }

    private static BigInteger WithBonuses(BigInteger coins)
    {
        // The two profit upgrades are added before they multiply: 0.2 and 0.1 turn 100 coins into
        // 130, and an active doubling then makes 260.
        var raised = NumberUtils.Mutifloat(coins, GetDiamondProfitAdd() + 1);
        return IsRemainDoubleReward() ? raised * 2 : raised;
    }

    /// <summary>
    /// The discount is a fraction of the price: 0.25 brings 200 down to 150.
    /// </summary>
    private static BigInteger Discounted(BigInteger price, float discount) =>
        NumberUtils.Mutifloat(price, 1 - discount);
}
