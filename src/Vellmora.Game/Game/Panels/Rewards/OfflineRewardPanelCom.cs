/// <summary>The view of the <see cref="OfflineRewardPanel"/>.</summary>
public sealed class OfflineRewardPanelCom : DialogView
{
    /// <summary>
    /// Filled by OnCreate and null before it; the panel's Init writes to several of them.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiText XIconTxt = null!;
    public UiText OfflineNotificationTxt = null!;
    public UiText CoinTxt = null!;
    public UiButton CollectBtn = null!;
    public UiButton VideoBtn = null!;
    /// <summary>
    /// The panel activates either this container or hasBoughtScholarGo, so GoScholarBtn and its
    /// hint, which lie inside this one, are on offer only without a scholar.
    /// </summary>
    public SceneObject hasnotBuyScholarGo = null!;
    public UiButton GoScholarBtn = null!;
    public UiText ScholarNoBuyNotificationTxt = null!;
    public SceneObject hasBoughtScholarGo = null!;
    public UiText ScholarHasBuyNotificationTxt = null!;
    public UiText OfflineHourTxt = null!;

    /// <summary>The game is closing with the panel still on the screen.</summary>
    public event Action? Quitting;

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XIconTxt = Text("Root/TopBar/CloseBtn/XIcon");

        // The earnings and the scholar section hang under one grid but in separate containers, and
        // each set of lookups is relative to its own.
        var info = Owner.Child("Root/Middle/DrawRoot/ViewRoot/Grid/InfoContent");
        OfflineNotificationTxt = info.Child<UiText>("OfflineNotificationTxt");
        CoinTxt = info.Child<UiText>("CoinTxt");
        CollectBtn = info.Child<UiButton>("CollectBtn");
        VideoBtn = info.Child<UiButton>("VideoBtn");

        var scholar = Owner.Child("Root/Middle/DrawRoot/ViewRoot/Grid/ScholarContent");
        hasnotBuyScholarGo = scholar.Child("NoBuy");
        GoScholarBtn = scholar.Child<UiButton>("NoBuy/GoScholarBtn");
        ScholarNoBuyNotificationTxt = scholar.Child<UiText>("NoBuy/ScholarNotificationTxt");
        hasBoughtScholarGo = scholar.Child("AlreadyBuy");
        ScholarHasBuyNotificationTxt = scholar.Child<UiText>("AlreadyBuy/OfflineHourTxt");
        OfflineHourTxt = scholar.Child<UiText>("AlreadyBuy/OfflineHourTxt");
    }

    /// <summary>
    /// With no subscriber nothing happens. The panel subscribes its single payment in InitEvents
    /// and removes it on Close, so quitting pays only while the dialog is still open.
    /// </summary>
    protected override void OnQuit() => Quitting?.Invoke();
}
