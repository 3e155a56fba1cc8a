/// <summary>A row that describes an upgrade and sells it through a hold-to-repeat button.</summary>
public abstract class BaseUpgradeItemCom : Component
{
    public UiText itemNameTxt = null!;
    public UiText itemInfoTxt = null!;
    public UiText upgradeBtnTxt = null!;
    public UiText upgradeBtnCoinTxt = null!;
    public UIMultiClickButton btn = null!;

    /// <summary>Sets the name, the description, the button's word, the price and what the button does.</summary>
    public void Set(string n, string i, string ut, string uc, Action cb)
    {
        itemNameTxt.Text = n;
        itemInfoTxt.Text = i;
        upgradeBtnTxt.Text = ut;
        upgradeBtnCoinTxt.Text = uc;
        btn.SetCallback(cb);
    }

    public void SetBtnActive(bool flag) => btn.SetActive(flag);
}
