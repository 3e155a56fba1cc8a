/// <summary>One figure of a shop or of the town, with an icon for its kind.</summary>
public sealed class ShopInfoAttributeItemCom : BaseAttributeItemCom
{
    public static readonly Color Amber = new(0.98f, 0.67f, 0.12f);

    public SceneObject coinIcon = null!;
    public SceneObject timeIcon = null!;
    public SceneObject personIcon = null!;
    public SceneObject stockIcon = null!;
    public SceneObject townsfolkIcon = null!;
    public SceneObject arrivalIcon = null!;
    public SceneObject serviceIcon = null!;
    public SceneObject queueIcon = null!;
    public SceneObject productionIcon = null!;
    public SceneObject sellingIcon = null!;
    public SceneObject sellerIcon = null!;

    public void SetIcon(eAttribute kind, Color c)
    {
        bg.Color = c;
        coinIcon.IsActive = kind is eAttribute.None or eAttribute.Coin;
        timeIcon.IsActive = kind == eAttribute.Time;
        personIcon.IsActive = kind == eAttribute.Person;
        stockIcon.IsActive = kind == eAttribute.Stock;
        townsfolkIcon.IsActive = kind == eAttribute.Townsfolk;
        arrivalIcon.IsActive = kind == eAttribute.Arrival;
        serviceIcon.IsActive = kind == eAttribute.Service;
        queueIcon.IsActive = kind == eAttribute.Queue;
        productionIcon.IsActive = kind == eAttribute.Production;
        sellingIcon.IsActive = kind == eAttribute.Selling;
        sellerIcon.IsActive = kind == eAttribute.Seller;
    }

    /// <summary>Shows a copy of this template that lacks only its figure.</summary>
    public ShopInfoAttributeItemCom AddNamedRow(string nameKey, eAttribute kind, Color color)
    {
        var row = this.AddRow();
        row.SetAttributeName(Texts.Of(nameKey));
        row.SetIcon(kind, color);
        return row;
    }
}
