/// <summary>One figure of a shop or of the town, with an icon for its kind.</summary>
public sealed class ShopInfoAttributeItemCom : BaseAttributeItemCom
{
    public static readonly Color Amber = new(0.98f, 0.67f, 0.12f);

    public SceneObject coinIcon = null!;
    public SceneObject timeIcon = null!;
    public SceneObject personIcon = null!;
    public SceneObject stockIcon = null!;

    /// <summary>The pictures of the later figures, each named for its kind (see <see cref="IconNameOf"/>).</summary>
    public List<SceneObject> figureIcons = [];

    public static string IconNameOf(eAttribute kind) => $"{kind}Icon";

    public void SetIcon(eAttribute kind, Color c)
    {
        bg.Color = c;
        coinIcon.IsActive = kind is eAttribute.None or eAttribute.Coin;
        timeIcon.IsActive = kind == eAttribute.Time;
        personIcon.IsActive = kind == eAttribute.Person;
        stockIcon.IsActive = kind == eAttribute.Stock;
        var shown = IconNameOf(kind);
        foreach (var icon in figureIcons)
            icon.IsActive = icon.Name == shown;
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
