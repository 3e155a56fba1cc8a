/// <summary>The view of the <see cref="DallorShopPanel"/>.</summary>
public sealed class DallorShopPanelCom : DialogView
{
    /// <summary>The free-video item, and after it the slots for products.</summary>
    public List<DallorShopPanelItemCom> dallorItems = [];

    protected override string CardPath => "Root/Middle/BGImg";
}
