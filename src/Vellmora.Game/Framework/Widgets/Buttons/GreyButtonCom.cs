/// <summary>Gives the plain or hold-to-repeat button on its object a grey face while it is switched off.</summary>
public sealed class GreyButtonCom : Component
{
    public string disableImgPath = "grey_btn_bg";
    public string enableImgPath = "";

    private UiButton? target;
    private UIMultiClickButton? multiBtnTarget;
    private bool lastEnable = true;
    private bool isNativeBtn = true;

    private bool? IsButtonOn => isNativeBtn ? target?.Interactable : multiBtnTarget?.isActive;

    private UiImage Face => isNativeBtn ? target!.Image : Owner.Require<UIMultiClickButton>().bg;

    protected override void OnCreate()
    {
        target = Owner.Get<UiButton>();
        multiBtnTarget = Owner.Get<UIMultiClickButton>();
        isNativeBtn = target is not null;
        lastEnable = IsButtonOn == true;

        // A copy of a button that is grey just now already knows its proper face.
        if (Face.Sprite?.Name is { } name && (name != disableImgPath || enableImgPath.Length == 0))
            enableImgPath = name;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (IsButtonOn is not { } isOn || isOn == lastEnable)
            return;
        lastEnable = isOn;
        Refresh();
    }

    private void Refresh() =>
        Face.Sprite = Mgr.assetMgr.LoadFromResource<Sprite>(
            eAssetType.Texture,
            lastEnable ? enableImgPath : disableImgPath
        );
}
