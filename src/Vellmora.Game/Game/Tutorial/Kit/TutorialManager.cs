/*
 * Keeps the list of tutorials, at most one of them current, and a saved record in which a
 * tutorial's index is its id. Init lets a subclass fill the list, brings the record and the
 * finished flags into line, and then hooks the frame update that drives the current tutorial. A
 * start request arrives by event or by StartTutorial. When the tutorial finishes, its callback
 * leads to FinishTutorial, which saves the result and clears the current one.
 */
namespace CFramework;

/// <summary>Starts numbered tutorials on request and records which of them the player has finished.</summary>
public class TutorialManager : IMgr
{
    private readonly List<BaseTutorial> tutorials = [];
    private readonly ISaveManager saveMgr;
    private readonly Subscriptions events = new();
    private BaseTutorial? currentTutorial;
    private PlayerRecordInfo playerInfo = null!;

    public TutorialManager(ISaveManager _saveMgr)
    {
        saveMgr = _saveMgr;
        events.On(Events.OnTutorial, OnTutorial).On(Events.OnTutorialFinish, OnTutorialFinish);
    }

    private BaseTutorial Running => currentTutorial ?? throw new InvalidOperationException("No tutorial is running.");

    public virtual void Init()
    {
        InitTutorials();
        RefreshTutorialFinishs();
        SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
    }

    public virtual bool IsInited() => saveMgr.IsInited();

    public virtual bool CanSkip() => true;

    public virtual void Dispose()
    {
        tutorials.Clear();
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
        events.Clear();
    }

    /// <summary>Where a subclass adds its tutorials. Each one's id is its place in that order.</summary>
    public virtual void InitTutorials() { }

    public void AddTutorial(BaseTutorial t)
    {
        tutorials.Add(t);
        // This is how BaseTutorial.OnFinish reaches the record. An override that leaves out the
        // base call would never be saved as finished.
        t.SetCb(FinishTutorial);
    }

    public void RefreshTutorialFinishs()
    {
        playerInfo = saveMgr.Load<PlayerRecordInfo>();
        var record = playerInfo.tutorialRecord;
        // A save made with 3 tutorials gets two unfinished entries when there are 5. Ids are
        // positions, so a new tutorial belongs at the end, or old entries would describe the wrong
        // ones.
        if (record.Count < tutorials.Count)
        {
            record.AddRange(Enumerable.Repeat((int)eTutorialState.UnFinish, tutorials.Count - record.Count));
            saveMgr.Save(playerInfo);
        }
        // A forced tutorial is marked unfinished whatever its record says, which lets
        // StartTutorial run it again.
        foreach (var (id, tutorial) in tutorials.Index())
            tutorial.SetFinish(!tutorial.IsForce() && record[id] == (int)eTutorialState.Finish);
    }

    /// <summary>Starts a tutorial unless it is finished. One that is running is recorded as unfinished, not stopped.</summary>
    public void StartTutorial(int id)
    {
        if (currentTutorial?.IsFinish() == false)
            RefreshPlayRecordInfo((int)eTutorialState.UnFinish);
        RefreshTutorialFinishs();
        if (tutorials[id].IsFinish())
            return;
        // Set before OnStart, so that a tutorial finishing inside OnStart is already the running
        // one when its result is saved.
        currentTutorial = tutorials[id];
        currentTutorial.OnStart();
    }

    public void FinishTutorial()
    {
        // Has to come before the field is cleared, because the record entry is found through
        // Running, which throws on null.
        RefreshPlayRecordInfo((int)eTutorialState.Finish);
        RefreshTutorialFinishs();
        currentTutorial = null;
    }

    /// <summary>Saves an <see cref="eTutorialState"/> for the running tutorial.</summary>
    public void RefreshPlayRecordInfo(int result)
    {
        playerInfo = saveMgr.Load<PlayerRecordInfo>();
        playerInfo.tutorialRecord[tutorials.IndexOf(Running)] = result;
        saveMgr.Save(playerInfo);
    }

    private void OnUpdate() => currentTutorial?.OnUpdateCheck();

    private void OnTutorial(object[] args) => StartTutorial((int)args[0]);

    private void OnTutorialFinish(object[] args)
    {
        // With no tutorial running this throws. The check keeps a finished one from finishing
        // twice.
        if (!Running.IsFinish())
            Running.OnFinish();
    }
}
