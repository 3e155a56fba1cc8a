/// <summary>Dims the screen and shows a text until the player taps to continue.</summary>
public sealed class ShowInfoTutorial(string infoTxt, TutorialPanel pnl) : BaseTutorial(pnl)
{
    private readonly string txt = infoTxt;

    public override void Start()
    {
        panel.ShowInfoTxt(txt);
        panel.AddTapContinueCb(OnTap);
    }

    public override void Exit()
    {
        panel.ShowInfoContainer(false);
        panel.RemoveTapContinueCb(OnTap);
    }

    private void OnTap()
    {
        isFinish = true;
        Mgr.audioMgr.PlayClickSound();
    }
}
