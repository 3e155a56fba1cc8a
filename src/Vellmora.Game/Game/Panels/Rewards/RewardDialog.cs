/// <summary>A dialog whose reward is had for a video or for diamonds, and which pays it only once.</summary>
public abstract class RewardDialog<TView> : DialogPanel<TView>
    where TView : DialogView
{
    protected bool hasCollect;

    protected static bool IsVideoReady => Mgr.adMgr.IsRewardADReadyOrHasBoughtNoAD();

    protected virtual int DiamondCost => Const.VIDEOREWARD_DIAMOND_COST;

    protected bool CanPayDiamonds => SaveStatic.HasEnoughDiamond(DiamondCost);

    public override void Init()
    {
        base.Init();
        events.On(Events.OnRewardVideoReady, OnRewardVideoReady);
    }

    public abstract void OnRewardVideoReady(object[] args);

    /// <summary>Answers true the first time only.</summary>
    protected bool TryCollect()
    {
        if (hasCollect)
            return false;
        return hasCollect = true;
    }

    /// <summary>Takes the price of a claim, unless the player lacks it or has nothing left to claim.</summary>
    protected bool TryPayDiamonds(string analyticsName)
    {
        if (hasCollect || !SaveStatic.TrySpendDiamond(DiamondCost))
            return false;
        Mgr.analyMgr.Event(analyticsName);
        return true;
    }

    /// <summary>Plays a video, runs the reward if it is watched to its end, and then whatever follows either way.</summary>
    protected void WatchVideo(string analyticsName, Action reward, Action? afterwards = null)
    {
        if (hasCollect)
            return;
        Mgr.adMgr.ShowRewardADOrNoADPass(
            analyticsName,
            watched =>
            {
                if (watched)
                    reward();
                afterwards?.Invoke();
            }
        );
    }
}
