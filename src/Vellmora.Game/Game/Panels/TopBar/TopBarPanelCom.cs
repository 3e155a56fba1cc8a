/// <summary>The view of the top bar.</summary>
public sealed class TopBarPanelCom : Component
{
    public UiText CoinTxt = null!;
    public UiButton DiamondBtn = null!;
    public UiButton CoinBtn = null!;
    public UiText DiamondTxt = null!;
    /// <summary>
    /// Coin icons fly to this image's position, and gem icons to that of DiamondIconImg.
    /// </summary>
    public UiImage IconImg = null!;
    public UiImage DiamondIconImg = null!;
    public UiImage DiamondBtnIconImg = null!;
    public SceneObject MiddleGo = null!;
    /// <summary>
    /// A template like DiamondPrefab: each reward shows 15 copies of it, and their flight is worked
    /// out in the local space of its parent.
    /// </summary>
    public SceneObject CoinPrefab = null!;
    public SceneObject DiamondPrefab = null!;
    /// <summary>
    /// Its active flag also tells the panel whether the profit list is open, and so whether the
    /// update handler has yet to be added.
    /// </summary>
    public SceneObject ProfitGo = null!;
    /// <summary>
    /// The template from which the panel adds one row for each open shop whenever the list is
    /// opened.
    /// </summary>
    public TopBarPanelProfitItemCom profitItem = null!;

    protected override void OnCreate()
    {
        CoinTxt = Owner.Child<UiText>("Top/CoinTxt");
        DiamondBtn = Owner.Child<UiButton>("Top/DiamondBtn");
        CoinBtn = Owner.Child<UiButton>("Top/CoinBtn");
        DiamondTxt = Owner.Child<UiText>("Top/DiamondTxt");
        IconImg = Owner.Child<UiImage>("Top/CoinBtn/IconImg");
        DiamondIconImg = Owner.Child<UiImage>("Top/DiamondBtn/IconImg");
        DiamondBtnIconImg = Owner.Child<UiImage>("Top/DiamondBtn/DiamondBtnIcon");
        MiddleGo = Owner.Child("Middle");
        CoinPrefab = Owner.Child("Middle/CoinImg");
        DiamondPrefab = Owner.Child("Middle/DiamondImg");
        ProfitGo = Owner.Child("Top/ProfitGo");
        profitItem = Owner.Child<TopBarPanelProfitItemCom>("Top/ProfitGo/Grid/ProfitItem");
    }
}
