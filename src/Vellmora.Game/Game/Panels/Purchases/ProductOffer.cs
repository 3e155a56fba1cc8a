/// <summary>A dialog that sells the first available product whose id has a prefix. Without one it sells nothing.</summary>
public abstract class ProductOffer<TView>(string prefix) : StoreDialog<TView>
    where TView : ProductOfferCom
{
    protected string pid = "";

    public override void Init()
    {
        base.Init();
        m_panel.BuyBtn.Interactable = false;
        m_panel.PriceTxt.Text = Texts.Of("StoreUnavailable");
    }

    public override void OnInitProducts(List<StoreProduct> products)
    {
        if (OnSale(products, prefix).FirstOrDefault() is not { } product)
            return;
        pid = product.Id;
        m_panel.PriceTxt.Text = PriceOf(product);
        m_panel.BuyBtn.Interactable = true;
    }
}
