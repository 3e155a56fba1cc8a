/// <summary>One upgrade of a shop. Only the rows for a speed have a bar, a level, a time and a percentage.</summary>
public sealed class ShopInfoUpgradeItemCom : BaseUpgradeItemCom
{
    public UiImage icon = null!;
    public UGUIProgressBarCom progress = null!;
    public UiText lvTxt = null!;
    public UiText produceSecTxt = null!;
    public UiText idTxt = null!;
    public UiText percentageTxt = null!;

    private BigInteger price;
    private bool hasNextLevel;

    public void Set(string n, string ic, string i, string ut, string uc, string idStr, Action cb)
    {
        icon.ShowSprite(ic);
        idTxt.Text = idStr;
        Set(n, i, ut, uc, cb);
    }

    public void Set(
        string n,
        string ic,
        string i,
        string ut,
        string uc,
        float progress,
        int lv,
        float sec,
        string idStr,
        string percent,
        Action cb
    )
    {
        Set(n, ic, i, ut, uc, idStr, cb);
        this.progress.SetProgress(progress);
        lvTxt.Text = Texts.Level(lv);
        produceSecTxt.Text = $"{sec:0.00}{Texts.Of("CommonSec")}";
        percentageTxt.Text = $"+{percent}%";
    }

    /// <summary>Keeps what <see cref="RefreshButton"/> needs, so that no price is worked out for a mere sale.</summary>
    public void SetOffer(BigInteger price, bool hasNextLevel) =>
        (this.price, this.hasNextLevel) = (price, hasNextLevel);

    public void RefreshButton() => btn.SetActive(hasNextLevel && SaveStatic.HasEnoughCoin(price));
}
