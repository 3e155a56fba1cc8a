using System.Globalization;

/// <summary>The title screen, whose bar shows how far the town has been loaded.</summary>
public sealed class LoadingPanel : UIObject
{
    public LoadingPanelCom m_panel = null!;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<LoadingPanelCom>();
        isSystemUI = true;
        SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
        m_panel.VerTxt.Text = App.Version;
    }

    public void SetLoadingProgress(float v)
    {
        ShowPercent(v);
        m_panel.ProgressBar.SetProgress(v);
    }

    /// <summary>The progress that the bar shows, which trails the last one set.</summary>
    public float GetProgress() => m_panel.ProgressBar.currentProgress;

    public override void Close()
    {
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
        base.Close();
    }

    private void OnUpdate() => ShowPercent(GetProgress());

    private void ShowPercent(float progress) =>
        m_panel.LoadingProgressTxt.Text = (progress * 100).ToString("00", CultureInfo.InvariantCulture);
}
