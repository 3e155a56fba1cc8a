/// <summary>The overlay that plays a script's steps, one change a frame. A tutorial runs exactly while it is open.</summary>
public sealed partial class TutorialPanel : UIObject
{
    private readonly List<BaseTutorial> tutorials = [];
    private TutorialPanelCom m_panel = null!;
    private int index;
    private BaseTutorial? currentTutorial;
    private Action? finishCb;

    /// <summary>The place of the running step in its script, from 0.</summary>
    public int StepIndex => index;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TutorialPanelCom>();
        m_panel.SkipBtn.Clicked += OnFinish;

        // The back key ends the tutorial, and that press is kept from the game, which would close or ask to quit.
        // It is taken as it comes, while the player still sees the overlay, before a step can end.
        m_go.Add(new KeyGrab(Key.Escape, OnBackKey));
        SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
    }

    public override void Close()
    {
        // A town change closes the overlay in the middle of a step, whose listeners must not outlive it.
        currentTutorial?.Exit();
        m_panel.SkipBtn.Clicked -= OnFinish;
        StopHoleAnim();
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
        base.Close();
    }

    /// <summary>Appends steps. The finish action runs after the last one or on a skip, and closes the overlay.</summary>
    public void ShowTutorial(List<BaseTutorial> tutorials, Action? cb)
    {
        this.tutorials.AddRange(tutorials);
        finishCb = cb;
    }

    public void Start() => StartCurrent();

    private void StartCurrent()
    {
        currentTutorial = tutorials[index];
        currentTutorial.Start();
    }

    private void OnUpdate()
    {
        if (currentTutorial is null || StandsAside())
            return;
        StayAboveOtherPanels();
        if (currentTutorial.IsFinish())
            GoOn(currentTutorial);
        else if (currentTutorial.IsStranded())
            OnFinish();
    }

    // A dialog that the script does not lead to is read and closed first: meanwhile nothing of the tutorial shows or
    // takes the pointer or the back key, which closes the dialogs as it does without a tutorial, and no step goes on.
    private bool StandsAside()
    {
        var aside = DialogPanels.IsOverTutorialOpen;
        m_go.IsActive = !aside;
        return aside;
    }

    private void GoOn(BaseTutorial finished)
    {
        finished.Exit();
        if (++index < tutorials.Count)
            StartCurrent();
        else
            OnFinish();
    }

    // A second press in the frame that ended the tutorial finds it ended.
    private void OnBackKey()
    {
        if (currentTutorial is not null)
            OnFinish();
    }

    private void OnFinish()
    {
        currentTutorial?.Exit();
        currentTutorial = null;
        finishCb?.Invoke();
    }
}
