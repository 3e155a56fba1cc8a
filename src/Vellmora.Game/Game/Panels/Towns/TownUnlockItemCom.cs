/// <summary>One town in the list of towns. Its buy button lies in <see cref="lockedGo"/>.</summary>
public sealed class TownUnlockItemCom : Component
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    public UiText titleTxt = null!;
    public SceneObject usingGo = null!;
    public SceneObject lockedGo = null!;
    public SceneObject cantBuyGo = null!;
    public SceneObject hasBoughtGo = null!;
    public UiButton buyBtn = null!;
    public UiText priceTxt = null!;
    public UiText profitPlusTxt = null!;
    public UiImage townBGImg = null!;

    /// <summary>
    /// Each SetData replaces it, while the button keeps the single handler added in OnCreate, so
    /// filling a row again never makes one click count twice.
    /// </summary>
    private Action? clickCallback;
    /// <summary>
    /// Kept so that RefreshButton can compare it with a changed balance without a new SetData.
    /// </summary>
    private BigInteger price;

    public void SetData(
        eTownUnlockState state,
        string nameStr,
        string iconName,
        float profitPlusValue,
        BigInteger price,
        Action cb
    )
    {
        (this.price, clickCallback) = (price, cb);
        // Each state switches on its own object and switches off the other three.
        usingGo.IsActive = state == eTownUnlockState.Using;
        lockedGo.IsActive = state == eTownUnlockState.Locked;
        cantBuyGo.IsActive = state == eTownUnlockState.CantBuy;
        hasBoughtGo.IsActive = state == eTownUnlockState.HasBought;

        titleTxt.Text = nameStr;
        priceTxt.Text = StringUtils.GetNumStr(price);
        // The factor is rounded to a whole number, so 2.6 shows as "x3". A town that can't be
        // bought yet hides it behind a question mark.
        profitPlusTxt.Text = state == eTownUnlockState.CantBuy ? "?" : $"x{profitPlusValue:0}";
        townBGImg.ShowSprite(iconName);
        townBGImg.Color = state is eTownUnlockState.Locked or eTownUnlockState.CantBuy ? Dimmed : Color.White;
        RefreshButton();
    }

    /// <summary>
    /// Looks only at the coins and not at the town's state, which decides through lockedGo whether
    /// the button is on show at all.
    /// </summary>
    public void RefreshButton() => buyBtn.Interactable = SaveStatic.HasEnoughCoin(price);

    /// <summary>
    /// The callback is looked up at the click, so the latest one runs, and a click before the first
    /// SetData does nothing.
    /// </summary>
    protected override void OnCreate() => buyBtn.Clicked += () => clickCallback?.Invoke();
}
