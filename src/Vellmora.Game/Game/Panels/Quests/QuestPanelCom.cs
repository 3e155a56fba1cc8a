/// <summary>The view of <see cref="QuestPanel"/>.</summary>
public sealed class QuestPanelCom : ListDialogView
{
    /// <summary>
    /// The lookups of the row's parts all start from this path, so a renamed row object is changed
    /// here once.
    /// </summary>
    private const string Row = $"{Rows}/QuestItem";

    /// <summary>
    /// OnCreate assigns these fields; the null! only quiets the compiler, so reading one before
    /// OnCreate has run gives null.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiImage XIconImg = null!;
    /// <summary>
    /// The component on the row object itself. The fields from IconUnFinishImg to PercentTxt,
    /// GetBtn included, are found beneath that same object, so they describe this one row and not
    /// the list as a whole.
    /// </summary>
    public QuestItemCom prefabItem = null!;
    public UiImage IconUnFinishImg = null!;
    public UiImage IconFinishImg = null!;
    public UiText InfoTxt = null!;
    public UiButton GetBtn = null!;
    public UiText BuyTxt = null!;
    public UiText RewardTxt = null!;
    public UiText RewardNumTxt = null!;
    public UiImage CoinIconImg = null!;
    public UiImage DiamondIconImg = null!;
    public UiImage FGImg = null!;
    public UiText PercentTxt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XIconImg = Image("Root/TopBar/CloseBtn/XIcon");
        prefabItem = Owner.Child<QuestItemCom>(Row);
        IconUnFinishImg = Image($"{Row}/IconUnFinish");
        IconFinishImg = Image($"{Row}/IconFinish");
        InfoTxt = Text($"{Row}/InfoTxt");
        GetBtn = Button($"{Row}/GetBtn");
        BuyTxt = Text($"{Row}/GetBtn/BuyTxt");
        RewardTxt = Text($"{Row}/RewardTxt");
        RewardNumTxt = Text($"{Row}/RewardNumTxt");
        CoinIconImg = Image($"{Row}/CoinIcon");
        DiamondIconImg = Image($"{Row}/DiamondIcon");
        FGImg = Image($"{Row}/ProgressBar/FGImg");
        PercentTxt = Text($"{Row}/ProgressBar/PercentTxt");
    }
}
