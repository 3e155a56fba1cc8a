/// <summary>The view of the <see cref="RewardVideoGiftPanel"/>.</summary>
public sealed class RewardVideoGiftPanelCom : DialogView
{
    /// <summary>
    /// Null until OnCreate has filled them; the panel's Init already binds to the buttons.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiButton FreeBtn = null!;
    public UiButton VideoBtn = null!;
    public UiText VideoTxt = null!;
    public UiButton DiamondBtn = null!;
    public UiText DiamondCountTxt = null!;
    public SceneObject diamaondBtnIcon = null!;
    public SceneObject quickProduceGo = null!;
    public UiText produceSecTxt = null!;
    public SceneObject quickSellGo = null!;
    public UiText sellSecTxt = null!;
    public SceneObject quickCoinGo = null!;
    public UiText quickCoinNumTxt = null!;
    /// <summary>
    /// This icon and diamaondIcon belong to the quick-coin section, so on a thief offer they stay
    /// hidden with it, although ShowMoney sets them there too.
    /// </summary>
    public SceneObject coinIcon = null!;
    public SceneObject diamaondIcon = null!;
    public SceneObject morePersonGo = null!;
    public UiText morePersonNumTxt = null!;
    public SceneObject catchThiefGo = null!;
    public UiText catchThiefCoinTxt = null!;
    /// <summary>
    /// Parent of both quickCoinGetBtn and quickCoinX10Btn, so one switch shows or hides the pair.
    /// </summary>
    public SceneObject quickCoinBtnGo = null!;
    public UiButton quickCoinGetBtn = null!;
    public UiButton quickCoinX10Btn = null!;
    public SceneObject maskLight = null!;
    public UiText quickCoinX10CoinTxt = null!;
    /// <summary>
    /// The panel shows this or quickCoinX10LoadingImg according to whether a video is ready, and
    /// neither when the offer is free.
    /// </summary>
    public SceneObject quickCoinX10VideoImg = null!;
    public SceneObject quickCoinX10LoadingImg = null!;
    public SceneObject quickCoinX10DiamondIcon = null!;
    public SceneObject quickCoinX10CoinIcon = null!;
    public UiText quickCoinX10PlusTxt = null!;

    protected override string CardPath => "Root/Middle/BGImg";

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");

        // All lookups below start from this object, so their paths hold only while the parts stay
        // under Root/Middle.
        var middle = Owner.Child("Root/Middle");
        FreeBtn = middle.Child<UiButton>("FreeBtn");
        VideoBtn = middle.Child<UiButton>("VideoBtn");
        VideoTxt = middle.Child<UiText>("VideoBtn/VideoTxt");
        DiamondBtn = middle.Child<UiButton>("DiamondBtn");
        DiamondCountTxt = middle.Child<UiText>("DiamondBtn/DiamondCountTxt");
        diamaondBtnIcon = middle.Child("DiamondBtn/IconImg");
        quickProduceGo = middle.Child("QuickProduce");
        // Three sections call their label PersonNumTxt, though here and in QuickSell it holds
        // seconds. The section in the path is what tells them apart.
        produceSecTxt = middle.Child<UiText>("QuickProduce/BG/PersonNumTxt");
        quickSellGo = middle.Child("QuickSell");
        sellSecTxt = middle.Child<UiText>("QuickSell/BG/PersonNumTxt");
        quickCoinGo = middle.Child("QuickCoin");
        quickCoinNumTxt = middle.Child<UiText>("QuickCoin/BG/CoinText");
        // The currency icons are children of the amount's own label, so moving or hiding that text
        // takes them along.
        coinIcon = middle.Child("QuickCoin/BG/CoinText/GoldIconImg");
        diamaondIcon = middle.Child("QuickCoin/BG/CoinText/DiamondIconImg");
        morePersonGo = middle.Child("MorePerson");
        morePersonNumTxt = middle.Child<UiText>("MorePerson/BG/PersonNumTxt");
        catchThiefGo = middle.Child("CatchThief");
        // Has the same name as the quick-coin label but lies in its own section; ShowMoney writes
        // to whichever of the two it is handed.
        catchThiefCoinTxt = middle.Child<UiText>("CatchThief/BG/CoinText");
        quickCoinBtnGo = middle.Child("QuickCoinBtns");
        quickCoinGetBtn = middle.Child<UiButton>("QuickCoinBtns/CollectBtn");
        quickCoinX10Btn = middle.Child<UiButton>("QuickCoinBtns/QuickCoinVideoBtn");

        // The same object as quickCoinX10Btn, fetched here as a plain scene object so that the
        // parts of the button can be looked up from it.
        var x10 = middle.Child("QuickCoinBtns/QuickCoinVideoBtn");
        maskLight = x10.Child("Mask/Light");
        // Holds the whole amount, or the word for free when no video is needed.
        quickCoinX10CoinTxt = x10.Child<UiText>("Grid/CoinTxt");
        quickCoinX10VideoImg = x10.Child("Grid/VideoImg");
        quickCoinX10LoadingImg = x10.Child("Grid/LoadingImg");
        // The panel shows one of these two icons, by the currency of the gift, beside the
        // multiplier text such as x10.
        quickCoinX10DiamondIcon = x10.Child("PlusContainer/DiamondIcon");
        quickCoinX10CoinIcon = x10.Child("PlusContainer/CoinIcon");
        quickCoinX10PlusTxt = x10.Child<UiText>("PlusContainer/PlusTxt");
    }
}
