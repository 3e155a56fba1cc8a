/// <summary>One running quest, with its progress and the button that collects its reward.</summary>
public sealed class QuestItemCom : Component
{
    public SceneObject finishIcon = null!;
    public SceneObject unfinishIcon = null!;
    public UiText titleTxt = null!;
    public UiText infoTxt = null!;
    public UiText rewardNumTxt = null!;
    public SceneObject coinIcon = null!;
    public SceneObject diamondIcon = null!;
    public UGUIProgressBarCom progressBar = null!;
    public UiText progressTxt = null!;
    public UiButton getBtn = null!;

    private int id;
    /// <summary>
    /// Keeps the button off for a finished quest whose reward has been taken.
    /// </summary>
    private bool hasGotReward;
    /// <summary>
    /// Receives the quest's id and the position of the button that was clicked.
    /// </summary>
    private Action<int, Vector3>? onClickGetCallback;

    public void Set(
        int id,
        bool finished,
        bool hasGot,
        string title,
        string info,
        string rewardNum,
        bool isDiamond,
        Action<int, Vector3> onClickGetCb
    )
    {
        (this.id, hasGotReward, onClickGetCallback) = (id, hasGot, onClickGetCb);
        titleTxt.Text = title;
        infoTxt.Text = info;
        rewardNumTxt.Text = rewardNum;
        (diamondIcon.IsActive, coinIcon.IsActive) = (isDiamond, !isDiamond);
        ShowFinished(finished);
    }

    public void SetProgress(string pTxt, float progress)
    {
        progressBar.SetProgress(progress);
        progressTxt.Text = pTxt;
        // The exact comparison works because QuestPanel passes a literal 1 for a finished quest
        // and at most 0.99 for one that is still running. Another caller has to keep to that.
        ShowFinished(progress == 1);
    }

    public void OnClickGet()
    {
        onClickGetCallback?.Invoke(id, getBtn.Position);
        // After the callback a paid row can still be on screen while it fades away. The button is
        // turned off against a second click, and the flag stops a later ShowFinished from turning
        // it on again.
        hasGotReward = true;
        getBtn.Interactable = false;
    }

    protected override void OnCreate() => getBtn.Clicked += OnClickGet;

    private void ShowFinished(bool finished)
    {
        (finishIcon.IsActive, unfinishIcon.IsActive) = (finished, !finished);
        // Both Set and SetProgress end here, so the icons and the button follow one rule,
        // whichever ran last.
        getBtn.Interactable = finished && !hasGotReward;
    }
}
