/// <summary>The moves with which panels fill their views.</summary>
public static class PanelExtensions
{
    /// <summary>Shows a copy of a hidden row template after the last of its siblings.</summary>
    public static T AddRow<T>(this T template)
        where T : Component
    {
        var row = template.Owner.Copy(template.Owner.Parent);
        row.LocalScale = Vector3.One;
        row.IsActive = true;
        return row.Require<T>();
    }

    public static void ShowSprite(this UiImage image, string name) =>
        image.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, name);
}
