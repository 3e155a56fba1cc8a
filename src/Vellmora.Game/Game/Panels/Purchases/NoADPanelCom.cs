/// <summary>The view of the <see cref="NoADPanel"/>.</summary>
public sealed class NoADPanelCom : ProductOfferCom
{
    /// <summary>
    /// Null until OnCreate has run, like the fields after it.
    /// </summary>
    public UiImage XIconImg = null!;
    public UiScrollView DrawRootSRct = null!;
    public UiImage ViewRootImg = null!;
    public UiFitter InfoContentSFtr = null!;
    public UiImage ScholarIconImg = null!;
    public UiImage ClockIconImg = null!;
    public UiText NotificationTxt = null!;
    public UiImage FGImg = null!;
    public UiText EXTRATxt = null!;

    protected override void OnCreate()
    {
        // The base class finds the title, the buy button and the price, which ProductOffer and
        // NoADPanel use, so this call must stay.
        base.OnCreate();
        XIconImg = Image("Root/TopBar/CloseBtn/XIcon");
        DrawRootSRct = Owner.Child<UiScrollView>("Root/Middle/DrawRoot");
        ViewRootImg = Image("Root/Middle/DrawRoot/ViewRoot");
        InfoContentSFtr = Owner.Child<UiFitter>("Root/Middle/DrawRoot/ViewRoot/InfoContent");

        // The paths below start at InfoContent, the object that also carries the fitter above and
        // holds the buy button of the base class.
        var info = Owner.Child("Root/Middle/DrawRoot/ViewRoot/InfoContent");
        ScholarIconImg = info.Child<UiImage>("ScholarIcon");
        ClockIconImg = info.Child<UiImage>("NotificationContainer/ClockIcon");
        NotificationTxt = info.Child<UiText>("NotificationContainer/NotificationTxt");
        FGImg = info.Child<UiImage>("ProgressBar/FGImg");
        EXTRATxt = info.Child<UiText>("ProgressBar/EXTRA");
    }
}
