/// <summary>The soldier who stays at the post while the army is away, and hands over what it has earned.</summary>
public sealed class ClickableSoliderCom : Component
{
    public SceneObject? clickEff;
    public SceneObject? readyEff;
    public bool canClick;

    public void SetClickable(bool canClk, bool ready)
    {
        SetReadyEff(ready);
        canClick = canClk;
        clickEff?.IsActive = canClk;
    }

    public void SetReadyEff(bool flag) => readyEff?.IsActive = flag;

    public void OnClick(Vector3 pos)
    {
        if (canClick)
            Mgr.uiMgr.Add<SignupPanel>(playSound: true).commanderCb = OnClickCb;
    }

    public void OnClickCb()
    {
        if (SaveStatic.HasGetSignupReward())
            SetClickable(canClk: false, ready: false);
    }
}
