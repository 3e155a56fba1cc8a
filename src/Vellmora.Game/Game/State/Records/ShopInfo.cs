/// <summary>The saved state of one shop of one town.</summary>
public sealed class ShopInfo : BaseSaveInfo
{
    /// <summary>
    /// Must match an Id of the shop table and occur once in its town; the check at the start
    /// refuses a save that breaks either rule.
    /// </summary>
    public int shopId;

    /// <summary>The shop level, counted from 1; production and seller levels are counted from 0.</summary>
    public int lv;
    public bool unlock;
    public int produceSpeedLv;
    /// <summary>
    /// One level for each seller there may be, hired or not. A shorter array is stretched to the
    /// table's MaxSNum on loading, with 0 for the new places; null counts as damage.
    /// </summary>
    public int[] sellEmployeeLvs = [];
    public int sellEmployeeNum;
    public int stock;

    public static ShopInfo GetDefaultBakeryShop() => GetDefault(0, unlock: true);

    public static ShopInfo GetDefaultWeaponShop() => GetDefault(1, unlock: false);

    public static ShopInfo GetDefaultTavernShop() => GetDefault(2, unlock: false);

    public static ShopInfo GetDefaultArmorShop() => GetDefault(3, unlock: false);

    public static ShopInfo GetDefaultFishShop() => GetDefault(4, unlock: false);

    public static ShopInfo GetDefaultStopeShop() => GetDefault(5, unlock: false);

    public static ShopInfo GetDefaultJewelryShop() => GetDefault(6, unlock: false);

    /// <summary>
    /// Leaves produceSpeedLv at 0. The two seller levels leave room for a second seller, though
    /// sellEmployeeNum says that one is hired.
    /// </summary>
    internal static ShopInfo GetDefault(int id, bool unlock) =>
        new()
        {
            shopId = id,
            lv = 1,
            unlock = unlock,
            sellEmployeeLvs = [0, 0],
            sellEmployeeNum = 1,
            stock = 1,
        };
}
