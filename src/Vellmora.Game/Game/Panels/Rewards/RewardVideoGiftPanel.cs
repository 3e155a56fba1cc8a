/*
 * Runs the choices and buttons of the offer dialog. Init binds the clicks, and SetType must follow
 * before any of them, since it picks the offer, decides on free and share mode and has the gift
 * and buttons drawn. Free, video and diamond clicks pass TryCollect, which lets one claim through,
 * and then run callback; the free share passes the same gate but pays through
 * AddNormalQuickCoinBuff. Each payment ends in OnClickClose(bool), which closes the dialog and
 * reports to quickCoinCb.
 */
using System.Globalization;
using static eRewardVideoEventType;

/// <summary>The dialog in which one of the five timed offers is taken.</summary>
public sealed partial class RewardVideoGiftPanel : RewardDialog<RewardVideoGiftPanelCom>
{
    /// <summary>
    /// Used for offers that also have a diamond button; money offers have none, so their video
    /// button is centred.
    /// </summary>
    private static readonly Vector3 VideoBesideDiamonds = new(-160, -250, 0);
    private static readonly Vector3 VideoAlone = new(0, -250, 0);

    /// <summary>Tells the opener whether a reward was taken. A close from outside does not call it.</summary>
    public Action<bool>? quickCoinCb;

    /// <summary>
    /// The paying method of the current offer, set by ShowGift. Until SetType has run it is null
    /// and a claim would pay nothing.
    /// </summary>
    private Action? callback;
    private eRewardVideoEventType currentType;
    private bool openX10Mode;
    /// <summary>
    /// The 10 holds only until SetType replaces it with the remote value.
    /// </summary>
    private int x10ModeMulti = 10;
    private bool isFree;

    private bool PaysMoney => currentType is QuickCoinVideo or CatchThiefVideo;

    /// <summary>Whether a share of the gift may be collected at no cost, beside the whole of it for a video.</summary>
    private bool OffersShare => PaysMoney && openX10Mode;

    public override void Init()
    {
        base.Init();
        m_panel.FreeBtn.Clicked += OnClickFree;
        m_panel.VideoBtn.Clicked += OnClickWatchVideo;
        m_panel.DiamondBtn.Clicked += OnClickDiamond;
        m_panel.quickCoinX10Btn.Clicked += OnClickX10Btn;
        m_panel.quickCoinGetBtn.Clicked += OnClickGetBtn;
    }

    public void SetCallback(Action<bool>? cb) => quickCoinCb = cb;

    public void SetType(eRewardVideoEventType type)
    {
        currentType = type;
        // The multiplier, the share mode and the currency are all read by ShowGift, so they are
        // settled before it is called.
        x10ModeMulti = GetX10ModeMulti();
        openX10Mode = IsOpenX10Mode(type);
        isFree = ShouldFree(type) || SaveStatic.HasBoughtNoAd();
        // TakeTurnForDiamonds moves the saved count, so it must run once per quick-coin offer; &&
        // keeps other offers from using up a turn. The count moves when the offer is shown, even
        // if the gift is then declined.
        isDiamondReward = type == QuickCoinVideo && TakeTurnForDiamonds();
        ShowGift();
        ShowButtons();
    }

    public int GetX10ModeMulti() => RemoteInteger(RemoteConfigManager.X10_MODE_MULTI);

    public bool IsOpenX10Mode(eRewardVideoEventType type)
    {
        // Only the two money offers have a limit on free shares; for the others the answer depends
        // on the remote switch alone, and OffersShare rules them out through PaysMoney.
        var sharesAreUsedUp = type switch
        {
            QuickCoinVideo => !SaveStatic.CanFreeQuickCoin(),
            CatchThiefVideo => !SaveStatic.CanFreeThief(),
            _ => false,
        };
        if (sharesAreUsedUp && RemoteInteger(RemoteConfigManager.DISABLE_MULTI_AFTER_XTIMES) == 1)
            return false;
        return Mgr.remoteMgr.GetStringValue(RemoteConfigManager.OPEN_X10_MODE) == "1";
    }

    /// <summary>
    /// With the remote switch on, an offer is free until its type has been counted once.
    /// OnClickFree does that counting; paying with diamonds or taking the share does not.
    /// </summary>
    public bool ShouldFree(eRewardVideoEventType type) =>
        RemoteInteger(RemoteConfigManager.FREE_5AD) == 1 && SaveStatic.GetADCount(type) == 0;

    public void SetX10Btn(eVideoBtnState state, bool isDiamond)
    {
        // Free and Active both enable the button. Active adds the video icon, InActive shows the
        // loading image instead, and Free shows neither.
        m_panel.quickCoinX10Btn.Interactable = m_panel.maskLight.IsActive = state != eVideoBtnState.InActive;
        m_panel.quickCoinX10DiamondIcon.IsActive = isDiamond;
        m_panel.quickCoinX10CoinIcon.IsActive = !isDiamond;
        m_panel.quickCoinX10VideoImg.IsActive = state == eVideoBtnState.Active;
        m_panel.quickCoinX10LoadingImg.IsActive = state == eVideoBtnState.InActive;
    }

    public override void OnRewardVideoReady(object[] args) => ShowReadiness((bool)args[0]);

    public override void OnClickClose() => OnClose();

    public void OnClose() => OnClickClose(hasReward: false);

    public void OnClickClose(bool hasReward)
    {
        // The dialog is closed before the opener is told, so quickCoinCb already runs without it.
        Mgr.uiMgr.Close<RewardVideoGiftPanel>(playSound: true, force: false);
        quickCoinCb?.Invoke(hasReward);
    }

    /// <summary>
    /// Also serves as the reward of a watched video, so both ways raise the ad count for this type.
    /// </summary>
    public void OnClickFree()
    {
        if (!TryCollect())
            return;
        SaveStatic.AddADCount(currentType);
        callback?.Invoke();
    }

    public void OnClickWatchVideo() =>
        WatchVideo(WatchVideoGetEventNameByType(currentType), OnClickFree, () => ShowReadiness(false));

    public void OnClickX10Btn()
    {
        if (isFree)
            OnClickFree();
        else
            OnClickWatchVideo();
    }

    public void OnClickDiamond()
    {
        // The order matters: TryCollect marks the claim only after the diamonds are spent. The
        // other way round, a player short of diamonds would lose the claim and could not watch the
        // video either.
        if (TryPayDiamonds(SpendDiamondGetEventNameByType(currentType)) && TryCollect())
            callback?.Invoke();
    }

    public void OnClickGetBtn()
    {
        // Bypasses callback, which would pay the whole gift, and leaves the ad count alone.
        if (TryCollect())
            AddNormalQuickCoinBuff();
    }

    public string WatchVideoGetEventNameByType(eRewardVideoEventType type) =>
        type switch
        {
            QuickProduceVideo => Const.VIDEO_QUICK_PRODUCE,
            QuickSellVideo => Const.VIDEO_QUICK_SELL,
            QuickCoinVideo => Const.VIDEO_QUICK_COIN_OR_DIAMOND,
            MorePersonVideo => Const.VIDEO_MORE_PERSON,
            CatchThiefVideo => Const.VIDEO_CATCH_THIEF,
            _ => $"UnknownVideoEvent{type}",
        };

    public string SpendDiamondGetEventNameByType(eRewardVideoEventType type) =>
        type switch
        {
            QuickProduceVideo => Const.DIAMOND_QUICK_PRODUCE,
            QuickSellVideo => Const.DIAMOND_QUICK_SELL,
            QuickCoinVideo => Const.DIAMOND_QUICK_COIN,
            MorePersonVideo => Const.DIAMOND_MORE_PERSON,
            CatchThiefVideo => Const.DIAMOND_CATCH_THIEF,
            _ => $"UnknownDiamondEvent{type}",
        };

    /// <summary>
    /// Parsed with the invariant culture so that the device's language has no influence. Text that
    /// is not a whole number throws.
    /// </summary>
    private static int RemoteInteger(string key) =>
        int.Parse(Mgr.remoteMgr.GetStringValue(key), CultureInfo.InvariantCulture);

    private void ShowButtons()
    {
        // One of three layouts results: the pair of share buttons, the free button alone, or the
        // video button, joined by the diamond button unless the offer pays money.
        m_panel.quickCoinBtnGo.IsActive = OffersShare;
        m_panel.FreeBtn.Owner.IsActive = isFree && !OffersShare;
        m_panel.VideoBtn.Owner.IsActive = !isFree && !OffersShare;
        m_panel.VideoBtn.Owner.LocalPosition = PaysMoney ? VideoAlone : VideoBesideDiamonds;
        m_panel.DiamondBtn.Owner.IsActive = !isFree && !PaysMoney;
        m_panel.DiamondBtn.Interactable = CanPayDiamonds;
        ShowReadiness(IsVideoReady);
        if (!isFree)
            return;
        // Replaces the amount that ShowMoney wrote on the button, hence after ShowGift.
        m_panel.quickCoinX10CoinTxt.Text = Texts.Of("CommonFree");
        SetX10Btn(eVideoBtnState.Free, isDiamondReward);
    }

    private void ShowReadiness(bool isReady)
    {
        // A free offer needs no video, so news about one must not disable its buttons or bring
        // back the video icon.
        if (isFree)
            return;
        m_panel.VideoBtn.Interactable = isReady;
        SetX10Btn(isReady ? eVideoBtnState.Active : eVideoBtnState.InActive, isDiamondReward);
    }
}
