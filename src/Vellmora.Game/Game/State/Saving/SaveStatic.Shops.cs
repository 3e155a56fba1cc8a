// The shops of the current town.
public static partial class SaveStatic
{
    public static List<ShopModel> GetAllShopModels() => Town.GetAllShops();

    /// <summary>
    /// FindAll builds a new list, so a caller may sort or trim it without touching the town's own.
    /// The models in it are shared.
    /// </summary>
    public static List<ShopModel> GetUnlockedShopModels() => Town.GetAllShops().FindAll(shop => shop.IsOpen());

    public static ShopModel? GetShopModelById(int id) => Town.GetShopModelById(id);

    public static int GetOpenShopNum() => Town.GetOpendShopNum();

    public static bool CurrentTownCanUnlockShop(int id) => Town.GetUnlockShops().Contains(id);

    /// <summary>Opens a shop. The caller has checked and charged its price.</summary>
    public static void UnlockShop(int id)
    {
        // An id that matches no shop of the current town changes nothing, but the event below is
        // still sent.
        foreach (var shop in Player.GetCurrentTownInfo().shops.Where(shop => shop.shopId == id))
            shop.unlock = true;
        // Sent after the flag is set, unlike the events of the purchases, so a listener that looks
        // at the shop's record finds it open.
        EvtDispatcher.Trigger(Events.OnUnlockShop, id);
    }

    public static int GetShopLv(int shopId) => Player.GetShopLv(shopId);

    /// <summary>
    /// The value comes first and the shop second, while SetShopStock takes the shop first. Both are
    /// ints, so the compiler accepts them swapped.
    /// </summary>
    public static void SetShopLv(int lv, int shopId) => Player.SetShopLv(lv, shopId);

    public static int GetShopProduceSpeedLv(int shopId) => Player.GetShopProduceSpeedLv(shopId);

    public static void SetShopProduceSpeedLv(int lv, int shopId) => Player.SetShopProduceSpeedLv(lv, shopId);

    public static int GetShopSellerNum(int shopId) => Player.GetShopSellerNum(shopId);

    public static void SetShopSellerNum(int num, int shopId) => Player.SetShopSellerNum(num, shopId);

    public static int GetShopStock(int shopId) => Player.GetShopStock(shopId);

    public static void SetShopStock(int shopId, int num) => Player.SetShopStock(shopId, num);

    /// <summary>
    /// A seller beyond the end of the saved levels counts as level 0: with two levels stored,
    /// sellId 1 is looked up and sellId 2 gives 0.
    /// </summary>
    public static int GetShopSellLv(int shopId, int sellId) =>
        sellId < Player.GetShopInfoById(shopId).sellEmployeeLvs.Length ? Player.GetShopSellLv(sellId, shopId) : 0;

    public static void SetShopSellLv(int lv, int sellId, int shopId) => Player.SetShopSellLv(lv, sellId, shopId);

    /// <summary>Stores a seller's level without telling anyone.</summary>
    public static void SetSellLv(int shopId, int sellerId, int lv) =>
        Player.GetShopInfoById(shopId).sellEmployeeLvs[sellerId] = lv;

    /// <summary>Stores a production level without telling anyone.</summary>
    public static void SetProduceLv(int shopId, int lv) => Player.GetShopInfoById(shopId).produceSpeedLv = lv;
}
