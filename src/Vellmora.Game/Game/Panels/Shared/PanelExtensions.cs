/// <summary>The moves with which panels fill their views.</summary>
public static class PanelExtensions
{
    /// <summary>Shows a copy of a hidden row template after the last of its siblings.</summary>
    public static T AddRow<T>(this T template)
        where T : Component => template.Owner.ShowCopy().Require<T>();

    /// <summary>Shows a copy of a hidden template: beside it, unless it is given another parent.</summary>
    public static SceneObject ShowCopy(this SceneObject template, SceneObject? parent = null)
    {
        var copy = template.Copy(parent ?? template.Parent);
        copy.LocalScale = Vector3.One;
        copy.IsActive = true;
        return copy;
    }

    public static void ShowSprite(this UiImage image, string name) =>
        image.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, name);
}
