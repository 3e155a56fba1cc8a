/// <summary>One item of the diamond shop: a pack with its price, or the videos that are left today.</summary>
public sealed class DallorShopPanelItemCom : Component
{
    public UiImage iconImg = null!;
    public UiText diamondTxt = null!;
    public UiText dallorTxt = null!;
    public UiButton buyBtn = null!;

    private Action<string>? onClickBuyCb;
    private string itemId = "";
    /// <summary>
    /// Tells the two uses of the item apart: the countdown and the ad event act only on a video
    /// item.
    /// </summary>
    private bool isVideoItem;
    private int lastVideoCount;
    /// <summary>
    /// The seconds until the free videos return, counted down in OnUpdate. At 0 or less there is
    /// nothing to wait for.
    /// </summary>
    private float lastWatchSec;
    private Action? refreshCallback;
    private CountdownText? countdown;

    public void SetData(int diamond, string price, string itemId, Action<string> onClickCb)
    {
        (this.itemId, onClickBuyCb, isVideoItem) = (itemId, onClickCb, false);
        diamondTxt.Text = $"{diamond}";
        dallorTxt.Text = price;
        buyBtn.Interactable = true;
    }

    public void SetVideoData(int diamond, int lastSec, int videoCount, Action<string> onClickCb, Action refreshCb)
    {
        (lastWatchSec, lastVideoCount) = (lastSec, videoCount);
        (onClickBuyCb, refreshCallback, isVideoItem) = (onClickCb, refreshCb, true);
        diamondTxt.Text = $"{diamond}";
        dallorTxt.Text = $"{videoCount}/{DallorShopPanel.VideosPerDay}";
        // One text serves both states: with videos left it keeps a figure such as 2/3, and with
        // none it shows the time until they return. A null countdown leaves the figure alone.
        countdown = videoCount > 0 ? null : new(dallorTxt);
        countdown?.Show(lastSec);
        // Called directly to set the button now, not just at the next ad event. The arguments are
        // not read, so an empty list will do.
        OnRewardVideoReady([]);
    }

    public void OnClickBuy() => onClickBuyCb?.Invoke(itemId);

    public void OnRewardVideoReady(object[] args)
    {
        // The ad event reaches product items too, and their buttons must not depend on whether an
        // ad is ready.
        if (isVideoItem)
            buyBtn.Interactable = lastVideoCount > 0 && Mgr.adMgr.IsRewardADReadyOrHasBoughtNoAD();
    }

    protected override void OnCreate()
    {
        buyBtn.Clicked += OnClickBuy;
        EvtDispatcher.AddListener(Events.OnRewardVideoReady, OnRewardVideoReady);
    }

    protected override void OnUpdate()
    {
        if (!isVideoItem || lastWatchSec <= 0)
            return;
        lastWatchSec -= Clock.Delta;
        // The callback leads back to SetVideoData, which replaces both lastWatchSec and countdown.
        // The Show below therefore works on the new values, and is skipped if videos are available
        // again.
        if (lastWatchSec <= 0)
            refreshCallback?.Invoke();
        countdown?.Show(lastWatchSec);
    }

    protected override void OnDestroy()
    {
        // Undoes what OnCreate set up, so that the dispatcher does not go on calling a destroyed
        // item.
        buyBtn.Clicked -= OnClickBuy;
        EvtDispatcher.RemoveListener(Events.OnRewardVideoReady, OnRewardVideoReady);
    }
}
