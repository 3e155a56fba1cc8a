/// <summary>Looks rows of the static data up by id.</summary>
public static class DicStatic
{
    /// <summary>
    /// Asks the manager on each use, so a lookup made before loading fails here with a clear
    /// message.
    /// </summary>
    public static DataSources data =>
        Mgr.protoMgr.GetData() ?? throw new InvalidOperationException("The static data is not loaded.");

    public static TownData GetTownDataById(int id) =>
        data.m_TownData.FindByKey(id, static row => row.Id)
        ?? throw new KeyNotFoundException($"Found no town by id:{id}");

    public static ProductData GetProductDataById(int id) =>
        FindProductData(id) ?? throw new KeyNotFoundException($"Found no product by id:{id}");

    /// <summary>
    /// Null for an unknown id lets ShopModel keep a gap in its product list or throw its own
    /// message.
    /// </summary>
    public static ProductData? FindProductData(int id) => data.m_ProductData.FindByKey(id, static row => row.Id);

    public static List<DiamondShopData> GetAllDiamondShopData() => [.. data.m_DiamondShopData];
}
