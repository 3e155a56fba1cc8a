/// <summary>The view of the HUD.</summary>
public sealed class GamePanelCom : Component
{
    /// <summary>
    /// The fields marked null! are filled in OnCreate and must not be read before it has run.
    /// </summary>
    public UiButton NoADBtn = null!;
    public UiButton ScholarBtn = null!;
    public UiButton ConfigBtn = null!;
    public UiButton QuestBtn = null!;
    public SceneObject QuestFinishGo = null!;
    public SceneObject QuestUnFinishGo = null!;
    /// <summary>
    /// The template that each timed offer's button is added from, not a button to be clicked
    /// itself.
    /// </summary>
    public UiButton MsgIconPrefab = null!;
    /// <summary>
    /// Template for the faces. It lies outside IconRoot, and AddFaceIcon puts its copies under that
    /// root.
    /// </summary>
    public SceneObject FaceGo = null!;
    /// <summary>
    /// The same object as IconRoot, since both are looked up as ScreenIconRoot. GamePanel shifts it
    /// through this field and places the overlays through the other, so a change made through one
    /// shows in both.
    /// </summary>
    public SceneObject ScreenRootGo = null!;
    /// <summary>
    /// Template for the progress bars, copied under IconRoot like the faces.
    /// </summary>
    public SceneObject ProgressGo = null!;
    public UiButton TownInfoBtn = null!;
    public UiButton DiamondUpgradeBtn = null!;
    public UiButton DoubleRewardBtn = null!;
    public UiButton ShopBtn = null!;
    public UiButton TownUnlockBtn = null!;
    public GiftPackIconCom GiftPackPrefab = null!;
    public SceneObject IconRoot = null!;
    public UiText DoubleRewardRemainTimeTxt = null!;
    public UiImage DoubleRewardBGImg = null!;
    /// <summary>
    /// Template for the rising amounts. Each copy is given its GamePanelSellNumCom by code when it
    /// is shown.
    /// </summary>
    public UiText SpendCoinTxtPrefab = null!;
    public SceneObject UnlockTownSignal = null!;
    public SceneObject TopGo = null!;
    public SceneObject BottomGo = null!;
    /// <summary>
    /// Lies below TopGo, so the bar is seen only while both are active.
    /// </summary>
    public SceneObject MsgLeftBarGo = null!;
    public SceneObject QuickProduceGo = null!;
    public SceneObject QuickSellGo = null!;
    public UiText QuickProduceSecTxt = null!;
    public UiText QuickSellSecTxt = null!;
    /// <summary>
    /// A group, so that its opacity can be set as a whole. GamePanel sets this one to invisible
    /// whenever it shows the completion tip.
    /// </summary>
    public UiGroup newQuestGo = null!;
    public UiGroup completeQuestGo = null!;
    /// <summary>
    /// Parent of the two groups above: moving or scaling it carries both along, while each keeps
    /// its own opacity.
    /// </summary>
    public SceneObject questGo = null!;
    /// <summary>
    /// May be null, because it is searched for and not looked up by path; callers use it with a
    /// null check.
    /// </summary>
    public GamePanelComUnlockArrowCom? unlockArrowCom;

    /// <summary>
    /// Ties the fields to the hierarchy by path, so a child that is renamed or moved must be
    /// changed here too. GamePanel reads the fields from its Init on, so they all have to be set by
    /// then.
    /// </summary>
    protected override void OnCreate()
    {
        NoADBtn = Owner.Child<UiButton>("Top/BuyItemGrid/NoADContent/NoADBtn");
        ScholarBtn = Owner.Child<UiButton>("Top/BuyItemGrid/ScholarContent/ScholarBtn");
        ConfigBtn = Owner.Child<UiButton>("Top/ConfigBtn");
        QuestBtn = Owner.Child<UiButton>("Top/QuestBtn");
        QuestFinishGo = Owner.Child("Top/QuestBtn/QuestFinishBG");
        QuestUnFinishGo = Owner.Child("Top/QuestBtn/QuestUnfinishBG");
        MsgIconPrefab = Owner.Child<UiButton>("Top/MsgLeftBar/MsgIconBtn");
        FaceGo = Owner.Child("Middle/FaceGo");
        ScreenRootGo = Owner.Child("ScreenIconRoot");
        ProgressGo = Owner.Child("Middle/ProgressGo");
        TownInfoBtn = Owner.Child<UiButton>("Bottom/TownBtn");
        DiamondUpgradeBtn = Owner.Child<UiButton>("Bottom/DiamondUpgradeBtn");
        DoubleRewardBtn = Owner.Child<UiButton>("Bottom/DoubleRewardBtn");
        ShopBtn = Owner.Child<UiButton>("Bottom/ShopBtn");
        TownUnlockBtn = Owner.Child<UiButton>("Top/TownUnlockBtn");
        GiftPackPrefab = Owner.Child<GiftPackIconCom>("Bottom/GiftPacks/Grid/GiftPack");
        IconRoot = Owner.Child("ScreenIconRoot");
        // Label and background are separate children of the button, which is why GamePanel hides
        // the one and resizes the other.
        DoubleRewardRemainTimeTxt = Owner.Child<UiText>("Bottom/DoubleRewardBtn/RemainTimeTxt");
        DoubleRewardBGImg = Owner.Child<UiImage>("Bottom/DoubleRewardBtn/DoubleTxtBG");
        SpendCoinTxtPrefab = Owner.Child<UiText>("ScreenIconRoot/SpendCoinNumTxt");
        UnlockTownSignal = Owner.Child("Top/TownUnlockBtn/NewTownSignalImg");
        TopGo = Owner.Child("Top");
        BottomGo = Owner.Child("Bottom");
        MsgLeftBarGo = Owner.Child("Top/MsgLeftBar");
        QuickProduceGo = Owner.Child("Top/QuickIcons/QuickProduce");
        QuickSellGo = Owner.Child("Top/QuickIcons/QuickSell");
        QuickProduceSecTxt = Owner.Child<UiText>("Top/QuickIcons/QuickProduce/QuickSecTxt");
        QuickSellSecTxt = Owner.Child<UiText>("Top/QuickIcons/QuickSell/QuickSecTxt");
        newQuestGo = Owner.Child<UiGroup>("Top/QuestTip/New");
        completeQuestGo = Owner.Child<UiGroup>("Top/QuestTip/Complete");
        questGo = Owner.Child("Top/QuestTip");
        // Inactive objects are included, so an arrow that is switched off at the start is still
        // found.
        unlockArrowCom = Owner.GetBelow<GamePanelComUnlockArrowCom>(includeInactive: true);
    }
}
