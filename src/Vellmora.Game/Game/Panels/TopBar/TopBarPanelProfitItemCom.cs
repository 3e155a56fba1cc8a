/// <summary>One shop's row in the top bar's list of profits.</summary>
public sealed class TopBarPanelProfitItemCom : Component
{
    public UiText shopNameTxt = null!;
    public UiText profitTxt = null!;
    public UiImage shopIconImg = null!;

    public void SetData(string shopName, string profit, string shopIcon)
    {
        shopNameTxt.Text = shopName;
        profitTxt.Text = profit;
        shopIconImg.ShowSprite(shopIcon);
    }
}
