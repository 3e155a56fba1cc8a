/// <summary>The view of the <see cref="DoubleRewardPanel"/>.</summary>
public sealed class DoubleRewardPanelCom : DialogView
{
    /// <summary>
    /// The fields are null until OnCreate has run, so the dialog may use them only after that.
    /// </summary>
    public UiImage ClickAreaImg = null!;
    public UiText NameTxt = null!;
    public UiImage ViewRootImg = null!;
    public UiArrangement GridLygp = null!;
    public UiText InfoTxt = null!;
    public UiImage IconImg = null!;
    public UiText IncomeTxt = null!;
    public UiText X2Txt = null!;
    public UiText LastTimeTxt = null!;
    /// <summary>
    /// The bar component that the panel fills from the remaining spell; FGImg is the image on the
    /// child named FG of the same bar.
    /// </summary>
    public UGUIProgressBarCom IncomeDoubleProgress = null!;
    public UiImage FGImg = null!;
    public UiText GemInfoTxt = null!;
    public UiButton VideoBtn = null!;
    public UiText VideoTxt = null!;
    public UiButton GetGemBtn = null!;
    /// <summary>
    /// The container of GetGemRemainTimeTxt. The panel switches this object on and off and leaves
    /// the text inside it to the countdown.
    /// </summary>
    public SceneObject GetGemRemainTimeGo = null!;
    public UiText GetGemRemainTimeTxt = null!;
    public SceneObject GemProgressBarGo = null!;
    public UGUIProgressBarCom GemProgress = null!;
    /// <summary>
    /// A child of GemProgressBarGo, active while six or more videos are counted, both during the
    /// wait and when the gift is due.
    /// </summary>
    public SceneObject GemFullGo = null!;
    public UiText GemsTxt = null!;
    public UiText VideoNum0Txt = null!;
    public UiText VideoNum1Txt = null!;
    public UiText VideoNum2Txt = null!;
    public UiText VideoNum3Txt = null!;
    public UiText VideoNum4Txt = null!;
    public UiText VideoNum5Txt = null!;
    public UiText VideoNum6Txt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        ClickAreaImg = Image("Root/TopBar/CloseBtn/ClickArea");
        NameTxt = Text("Root/TopBar/NameTxt");
        ViewRootImg = Image("Root/Middle/DrawRoot/ViewRoot");
        // Both containers below are looked up from this object, so it has to be found first.
        GridLygp = Owner.Child<UiArrangement>("Root/Middle/DrawRoot/ViewRoot/Grid");

        // Paths from here on are relative to the container. Moving a part from one container to
        // the other in the scene means moving its lookup as well.
        var top = GridLygp.Owner.Child("TopContainer");
        InfoTxt = top.Child<UiText>("InfoTxt");
        IconImg = top.Child<UiImage>("IconImg");
        IncomeTxt = top.Child<UiText>("IncomeLastTime/IncomeTxt");
        X2Txt = top.Child<UiText>("IncomeLastTime/X2");
        LastTimeTxt = top.Child<UiText>("IncomeLastTime/LastTimeTxt");
        IncomeDoubleProgress = top.Child<UGUIProgressBarCom>("IncomeLastTime/LastTimeProgressBar");
        FGImg = top.Child<UiImage>("IncomeLastTime/LastTimeProgressBar/FG");

        // This container has an InfoTxt of its own. Only the starting object tells it from the one
        // above, so swapping top and bottom would still find a text, but the wrong one.
        var bottom = GridLygp.Owner.Child("BottomContainer");
        GemInfoTxt = bottom.Child<UiText>("InfoTxt");
        VideoBtn = bottom.Child<UiButton>("VideoBtn");
        VideoTxt = bottom.Child<UiText>("VideoBtn/VideoTxt");
        // The panel shows and hides this button through its Owner, while for VideoBtn it changes
        // only Interactable.
        GetGemBtn = bottom.Child<UiButton>("GetGemBtn");
        GetGemRemainTimeGo = bottom.Child("RemainTimeContainer");
        GetGemRemainTimeTxt = bottom.Child<UiText>("RemainTimeContainer/TimeTxt");
        // Kept as an object because the bar, the full icon and the labels are all searched from
        // it; it must be assigned before the lines below.
        GemProgressBarGo = bottom.Child("GemProgressBar");
        // The names differ by one letter: GemsProgressBar is the bar component's object inside the
        // GemProgressBar container.
        GemProgress = GemProgressBarGo.Child<UGUIProgressBarCom>("GemsProgressBar");
        GemFullGo = GemProgressBarGo.Child("IconFullImg");
        GemsTxt = GemProgressBarGo.Child<UiText>("GemsTxt");
        // Seven labels, numbered 0 to 6, which is one more than MAX_REWARD_VIDEO_NUM because zero
        // has its own. A change of that constant calls for a change of these labels and lookups
        // too.
        VideoNum0Txt = GemProgressBarGo.Child<UiText>("VideoNum0Txt");
        VideoNum1Txt = GemProgressBarGo.Child<UiText>("VideoNum1Txt");
        VideoNum2Txt = GemProgressBarGo.Child<UiText>("VideoNum2Txt");
        VideoNum3Txt = GemProgressBarGo.Child<UiText>("VideoNum3Txt");
        VideoNum4Txt = GemProgressBarGo.Child<UiText>("VideoNum4Txt");
        VideoNum5Txt = GemProgressBarGo.Child<UiText>("VideoNum5Txt");
        VideoNum6Txt = GemProgressBarGo.Child<UiText>("VideoNum6Txt");
    }
}
