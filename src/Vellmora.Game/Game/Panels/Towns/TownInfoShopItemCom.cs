/// <summary>One open shop in the town's report.</summary>
public sealed class TownInfoShopItemCom : Component
{
    public UiText titleTxt = null!;
    public UiText profitTxt = null!;
    public UiText lvTxt = null!;
    public UiText stockTxt = null!;
    public UiText queueNumTxt = null!;
    public UiImage shopIconImg = null!;
    public UiText profitPerminTxt = null!;

    /// <summary>
    /// All seven arguments are strings, so the compiler won't notice two that are swapped. The
    /// profit per minute comes right after the profit, and the icon second, although it is set
    /// later.
    /// </summary>
    public void SetData(
        string title,
        string iconName,
        string profit,
        string profitPermin,
        string lv,
        string stock,
        string queueNum
    )
    {
        titleTxt.Text = title;
        profitTxt.Text = profit;
        profitPerminTxt.Text = profitPermin;
        lvTxt.Text = lv;
        shopIconImg.ShowSprite(iconName);
        // Goes through SetTrade, so the full fill and the quick update write stock and queue in
        // the same way.
        SetTrade(stock, queueNum);
    }

    /// <summary>Sets only the two figures that move with every sale.</summary>
    public void SetTrade(string stock, string queueNum) => (stockTxt.Text, queueNumTxt.Text) = (stock, queueNum);
}
