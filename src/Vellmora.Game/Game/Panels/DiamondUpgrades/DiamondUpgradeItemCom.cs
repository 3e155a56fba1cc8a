/// <summary>One permanent upgrade, with its level, its effect and the price of the next level.</summary>
public sealed class DiamondUpgradeItemCom : Component
{
    public UiText lvTxt = null!;
    public UiText diamondCostTxt = null!;
    public UiText infoTxt = null!;
    public UiText increaseTxt = null!;
    public UiButton upgradeBtn = null!;
    public UiImage diamondImg = null!;
    public UGUIProgressBarCom progressBar = null!;
    public eDiamondType diamondType;
    public Action<eDiamondType>? onClickCallback;
    public SceneObject fullLvIconGo = null!;

    /// <summary>
    /// Passes on the type held at the moment of the click, so the panel may set the type and the
    /// callback after the row is created. Without a callback the click does nothing.
    /// </summary>
    public void OnClick() => onClickCallback?.Invoke(diamondType);

    public void SetIcon(string name) => diamondImg.ShowSprite(name);

    /// <summary>
    /// The icon and the button are never both shown.
    /// </summary>
    public void SetIsFullLv(bool full) => (fullLvIconGo.IsActive, upgradeBtn.Owner.IsActive) = (full, !full);

    protected override void OnStart() => upgradeBtn.Clicked += OnClick;
}
