/// <summary>What the views of the dialogs that sell one product have in common.</summary>
public abstract class ProductOfferCom : DialogView
{
    public UiText TitleTxt = null!;
    public UiButton BuyBtn = null!;
    public UiText PriceTxt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        BuyBtn = Button("Root/Middle/DrawRoot/ViewRoot/InfoContent/BuyBtn");
        PriceTxt = BuyBtn.Owner.Child<UiText>("PriceTxt");
    }
}
