// The popup with all of the shop's products.
public sealed partial class ShopInfoPanel
{
    public readonly List<ShopInfoPanelProductItemCom> productItems = [];

    public void OnClickProductInfo() => InitProductInfo();

    public void OnClickCloseProductInfo() => m_panel.ProductInfoGo.IsActive = false;

    /// <summary>
    /// A product's level is its position in the array of product ids: with ids 7, 9 and 12, id 9
    /// gives 1. An id that is not there throws instead of passing on -1.
    /// </summary>
    public int GetProductLv(int prodId) =>
        Array.IndexOf(model.GetProducts(), prodId) is >= 0 and var tier
            ? tier
            : throw new KeyNotFoundException($"Wrong Product Id:{prodId}");

    public int GetProductUnlockShopLv(int prodId) => model.GetUnlockStoreLvl()[GetProductLv(prodId)];

    private void InitProductInfo()
    {
        // The popup is rebuilt at each opening, so the old rows are destroyed while the list still
        // holds them.
        productItems.ForEach(item => item.Owner.Destroy());
        productItems.Clear();
        foreach (var product in model.GetProductDatas().OfType<ProductData>())
        {
            var tier = GetProductLv(product.Id);
            var item = m_panel.ProductInfoItemPrefab.AddRow();
            item.SetData(product.Icon, GetProductUnlockShopLv(product.Id), model.GetMultiAtProductLv(tier));
            // A product counts as reached when its position is not above the shop's current
            // product level.
            item.SetActive(model.GetCurrentProductLv() >= tier);
            productItems.Add(item);
        }
        m_panel.ProductInfoGo.IsActive = true;
    }
}
