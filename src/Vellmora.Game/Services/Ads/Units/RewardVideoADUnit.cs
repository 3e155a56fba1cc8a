/// <summary>A rewarded video that keeps itself loaded and answers each showing exactly once.</summary>
public sealed class RewardVideoADUnit : ADUnit
{
    public const float ReloadDelaySec = 2;
    public const float LoadingTimeoutSec = 30;

    private Action<bool>? onReceiveRewardCb;
    private Action? onCloseCb;
    private bool isLoading;
    private bool reloadTimerPending;
    private int loadGeneration;
    private bool isDisposed;

    public RewardVideoADUnit(BaseADHandler hdr, string id)
        : base(hdr, id)
    {
        handler.AddRewardReceivedCb(OnRewardReceive);
        handler.AddRewardVideoCloseCb(OnADClose);
    }

    public override void Dispose()
    {
        isDisposed = true;

        // The game stands still until a video's close is heard, so one that is playing is seen to its end.
        if (onReceiveRewardCb is not null || onCloseCb is not null)
            return;
        base.Dispose();
        handler.RemoveRewardReceivedCb(OnRewardReceive);
        handler.RemoveCloseCb(OnADClose);
    }

    public override bool IsReady() => handler.IsRewardADReady(unitId);

    public override void Preload()
    {
        if (!IsReady())
            Doload();
    }

    public void Show(Action<bool>? onReceiveRewardCb, Action? onCloseCb)
    {
        if (!IsReady())
        {
            Preload();
            onReceiveRewardCb?.Invoke(false);
            onCloseCb?.Invoke();
            return;
        }

        this.onReceiveRewardCb = onReceiveRewardCb;
        this.onCloseCb = onCloseCb;
        handler.ShowRewardVideoAD(unitId);
    }

    public override void OnShow(string id, bool flag)
    {
        if (id != unitId)
            return;
        isLoading = false;
        if (flag)
            return;
        CompleteShow(false);
        ScheduleReload();
    }

    public override void OnLoaded(string id, bool flag)
    {
        if (id != unitId)
            return;
        isLoading = false;
        if (flag)
            AnnounceReady();
        else
            ScheduleReload();
    }

    private static void AnnounceReady() => EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);

    private void OnRewardReceive(string id, bool flag)
    {
        if (id == unitId)
            AnswerReward(flag);
    }

    private void OnADClose(string id)
    {
        if (id != unitId)
            return;
        isLoading = false;
        CompleteShow(false);
        ScheduleReload();
    }

    private void AnswerReward(bool rewarded)
    {
        var answer = onReceiveRewardCb;
        onReceiveRewardCb = null;

        // A caller's error must not keep the close from restarting the game's time.
        Log.Guard(() => answer?.Invoke(rewarded));
    }

    private void CompleteShow(bool rewarded)
    {
        AnswerReward(rewarded);
        var close = onCloseCb;
        onCloseCb = null;
        Log.Guard(close);
        if (isDisposed)
            Dispose();
    }

    private void Doload()
    {
        if (isDisposed)
            return;
        if (IsReady())
        {
            isLoading = false;
            AnnounceReady();
            return;
        }
        if (isLoading)
            return;

        var generation = ++loadGeneration;
        isLoading = true;
        handler.PreLoadRewardVideoAD(unitId);
        SupportBehavior.inst?.AddCbAfter(LoadingTimeoutSec, () => OnLoadingTimeout(generation), true);
    }

    private void OnLoadingTimeout(int generation)
    {
        if (!isLoading || generation != loadGeneration)
            return;
        isLoading = false;
        if (!IsReady())
            ScheduleReload();
    }

    private void ScheduleReload()
    {
        if (reloadTimerPending)
            return;
        reloadTimerPending = true;
        if (SupportBehavior.inst is { } support)
            support.AddCbAfter(ReloadDelaySec, OnReloadTimer, true);
        else
            OnReloadTimer();
    }

    private void OnReloadTimer()
    {
        isLoading = false;
        reloadTimerPending = false;
        Doload();
    }
}
