/// <summary>The saved state of one town.</summary>
public sealed class TownInfo
{
    /// <summary>
    /// Gives a new town the shop ids 0 to 6. A saved town that lacks a shop of the tables is
    /// refused at the start.
    /// </summary>
    private const int ShopCount = 7;

    public int id;
    public string? name;

    /// <summary>The traffic level, counted from 0.</summary>
    public int personLv;
    public ShopInfo[] shops = [];
    public bool unlocked;

    public static TownInfo GetDefaultTown1() => GetDefault(0);

    public static TownInfo GetDefaultTown2() => GetDefault(1);

    public static TownInfo GetDefaultTown3() => GetDefault(2);

    public static TownInfo GetDefaultTown4() => GetDefault(3);

    /// <summary>
    /// The first shop is open even in a closed town: id 1 gives unlocked = false, yet its shop 0
    /// has unlock = true.
    /// </summary>
    private static TownInfo GetDefault(int id) =>
        new()
        {
            id = id,
            shops =
            [
                .. Enumerable.Range(0, ShopCount).Select(shopId => ShopInfo.GetDefault(shopId, unlock: shopId == 0)),
            ],
            unlocked = id == 0,
        };
}
