/// <summary>One product of a shop, with the level at which it comes and what it multiplies the profit by.</summary>
public sealed class ShopInfoPanelProductItemCom : Component
{
    public UiImage iconImg = null!;
    public UiText lvTxt = null!;
    public UiText multiTxt = null!;
    public UiImage coinImg = null!;
    public Material grayMat = null!;
    public Material selfMat = null!;
    public SceneObject lockIcon = null!;

    public void SetData(string iconName, int lv, float multi)
    {
        lvTxt.Text = lv.ToString();
        multiTxt.Text = multi == 0 ? "" : $"x{multi:0}";
        coinImg.Owner.IsActive = multi != 0;
        iconImg.ShowSprite(iconName);
    }

    public void SetActive(bool flag)
    {
        iconImg.Material = flag ? selfMat : grayMat;
        lockIcon.IsActive = !flag;
    }
}
