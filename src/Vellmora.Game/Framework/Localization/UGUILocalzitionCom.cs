/// <summary>Shows the text of a key, or the picture that this text names, whenever its object is switched on.</summary>
public sealed class UGUILocalzitionCom : Component
{
    public eUGUIType assetType;
    public string key = "";

    protected override void OnActivate()
    {
        if (assetType == eUGUIType.Text)
            ShowText(Owner.Require<UiText>());
        else if (assetType == eUGUIType.Image)
            ShowPicture(Owner.Require<UiImage>());
    }

    private void ShowText(UiText label)
    {
        label.Text = Mgr.localizationMgr.GetStr(key);
        if (Mgr.localizationMgr.GetFont() is { } font)
            label.Font = font;
    }

    private void ShowPicture(UiImage image) =>
        image.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, Mgr.localizationMgr.GetStr(key));
}
