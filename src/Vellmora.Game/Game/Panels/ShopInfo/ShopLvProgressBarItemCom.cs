/// <summary>The bar from the level at which a shop's product came to the level that brings the next.</summary>
public sealed class ShopLvProgressBarItemCom : Component
{
    public UGUIProgressBarCom progressBar = null!;
    public UiText prevLvTxt = null!;
    public UiText nextLvTxt = null!;
    public UiText multiProfitTxt = null!;
    public SceneObject lastTierIcon = null!;

    /// <summary>With no level ahead of <paramref name="preLv"/>, the bar is full.</summary>
    public void SetLvl(int currentLv, int preLv, int nxtLv)
    {
        var hasNext = nxtLv > preLv;
        prevLvTxt.Text = preLv.ToString();
        nextLvTxt.Text = hasNext ? nxtLv.ToString() : Texts.Max;
        (multiProfitTxt.Owner.IsActive, lastTierIcon.IsActive) = (hasNext, !hasNext);
        progressBar.smooth = 0;
        progressBar.SetProgress(hasNext ? (float)(currentLv - preLv) / (nxtLv - preLv) : 1);
    }

    public void SetMultTxt(string txt) => multiProfitTxt.Text = txt;
}
