/// <summary>A toast: a line of text that goes away by itself.</summary>
public sealed class TipPanel : UIObject
{
    public const float UsualSec = 2;

    public TipPanelCom m_panel = null!;

    /// <summary>Opens the toast with a text, for the usual time.</summary>
    public static void Say(string txt) =>
        Mgr.uiMgr.Add<TipPanel>(playSound: true, panel => panel.ShowNotification(txt, UsualSec));

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TipPanelCom>();
    }

    /// <param name="sec">Seconds of real time.</param>
    public void ShowNotification(string txt, float sec)
    {
        m_panel.NotificationTxt.Text = txt;
        SupportBehavior.inst?.AddCbAfter(sec, CloseSelf, unscaleTime: true);
    }

    public void CloseSelf() => Mgr.uiMgr.Close<TipPanel>(playSound: true, force: false);

    public override void Close()
    {
        // Left pending, it would cut the next toast short.
        SupportBehavior.inst?.RemoveCb(CloseSelf);
        base.Close();
    }
}
