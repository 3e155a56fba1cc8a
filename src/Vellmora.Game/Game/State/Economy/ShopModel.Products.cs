// The tiers: at set levels a shop moves on to a better product, which multiplies its profit.
public sealed partial class ShopModel
{
    public int GetCurrentProductLv() => GetProductLv(info.lv);

    /// <summary>The tier of a shop level.</summary>
    public int GetProductLv(int l)
    {
        var reached = CountReached(data.UnlockStoreLvl, l);
        return reached < data.UnlockStoreLvl.Length
            ? reached - 1
            : throw new InvalidOperationException($"No unlock store lvl list found! id:{l}");
    }

    /// <summary>Whether a tier begins at this very level.</summary>
    public bool IsProductLv(int l) => data.UnlockStoreLvl.Contains(l);

    public int GetLastProductShopLv() => data.UnlockStoreLvl[GetCurrentProductLv()];

    public int GetNextProductShopLv() => data.UnlockStoreLvl[WithinTiers(GetCurrentProductLv() + 1)];

    public float GetMultiAtProductLv(int t) => data.PFITUpMulti[WithinTiers(t)];

    public float GetCurrentMulti() => GetMultiAtProductLv(GetCurrentProductLv());

    public float GetNextMulti() => GetMultiAtProductLv(GetCurrentProductLv() + 1);

    public string GetCurrentProductIcon() => CurrentProduct().Icon;

    public string GetCurrentProductName() =>
        App.Language is "Chinese" or nameof(ProductData.ChineseSimplified)
            ? CurrentProduct().ChineseSimplified
            : CurrentProduct().English;

    /// <summary>The product of each tier; null where the table lacks one.</summary>
    public List<ProductData?> GetProductDatas() => [.. data.Products.Select(DicStatic.FindProductData)];

    private int WithinTiers(int tier) => Math.Min(tier, data.UnlockStoreLvl.Length - 1);

    private ProductData CurrentProduct()
    {
        var id = data.Products[GetCurrentProductLv()];
        return DicStatic.FindProductData(id)
            ?? throw new KeyNotFoundException($"Found no icon for this product ID:{id}");
    }
}
