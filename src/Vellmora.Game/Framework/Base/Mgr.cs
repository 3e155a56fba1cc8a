/// <summary>The registry of the long-lived managers, and the chain that starts them one per frame.</summary>
public sealed partial class Mgr
{
    private const float StartUpBudgetSec = 5;

    private static Mgr? m_inst;

    private readonly LinkedList<IMgr> mgrList = [];
    private readonly List<Action> onInitedCb = [];
    private float loadingSec;
    private LinkedListNode<IMgr>? currentNode;
    private LinkedListNode<IMgr>? lastInitedNode;

    public static Mgr inst => m_inst ??= new Mgr();

    /// <summary>True from the moment the chain has been through every manager.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>
    /// Why start-up gave up waiting for a manager, in the player's words; null unless it has. The game never gets
    /// further, so the host refuses to start with it.
    /// </summary>
    public string? Refusal { get; private set; }

    /// <summary>Creates the game's managers and begins to start them.</summary>
    public void Init(Action onInitedCb)
    {
        CreateManagers();
        StartChain(onInitedCb);
    }

    public void Add(IMgr m) => mgrList.AddLast(m);

    /// <summary>Begins to start the managers added so far; the callback runs a frame after the last one.</summary>
    public void StartChain(Action onInitedCb)
    {
        this.onInitedCb.Add(onInitedCb);
        SupportBehavior.inst?.m_onUpdate.Add(InitUpdate);
        currentNode = mgrList.First;
    }

    public void InitUpdate()
    {
        if (currentNode is null)
        {
            Finish();
            return;
        }

        var manager = currentNode.Value;
        if (currentNode != lastInitedNode)
        {
            lastInitedNode = currentNode;
            Start(manager);
        }

        if (manager.IsInited() || manager.CanSkip())
        {
            currentNode = currentNode.Next;
            Log.Info($"Every manager has started: {currentNode is null}");
        }
        else
        {
            WaitFor(manager);
        }
    }

    public void Dispose()
    {
        Unhook();
        foreach (var manager in mgrList)
            manager.Dispose();
    }

    private void Start(IMgr manager)
    {
        try
        {
            manager.Init();
        }
        catch (Exception error) when (manager is ISaveManager)
        {
            // The save manager would report ready all the same, and the game must not run on half a save. A refusal or a
            // damaged save of its own says what is wrong in full.
            Stop(
                error switch
                {
                    StartupException or InvalidDataException => error.Message,
                    _ =>
                        $"{ScreenTexts.Get("SaveUnreadable", FailureReason.Of(error))}\n{ScreenTexts.Get("StartAgain")}",
                }
            );
            throw;
        }
    }

    private void WaitFor(IMgr manager)
    {
        loadingSec += Clock.Delta;
        if (loadingSec < StartUpBudgetSec)
            return;

        var message = $"{manager.GetType().FullName} Init cost too much time!(5s)";
        Log.Error(message);
        Refusal =
            (manager as IExplainsWait)?.WhyNotReady()
            ?? $"{ScreenTexts.Get("NotReady")}\n{ScreenTexts.Get("StartAgain")}";
        Stop(Refusal);
        throw new TimeoutException(message);
    }

    private void Finish()
    {
        HasStarted = true;
        Unhook();
        App.StopOnError(
            "starting",
            () =>
            {
                foreach (var callback in onInitedCb)
                    callback();
            }
        );
    }

    private void Stop(string reason)
    {
        Unhook();
        App.ShowFailure(reason);
    }

    private void Unhook() => SupportBehavior.inst?.m_onUpdate.Remove(InitUpdate);
}
