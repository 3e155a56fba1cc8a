/// <summary>A gift pack's icon on the HUD, which counts down by the calendar and goes when the offer is over.</summary>
public sealed class GiftPackIconCom : Component
{
    private const float RefreshSec = 1;

    public UiButton btn = null!;
    public UiText dateTxt = null!;
    public UiImage img = null!;
    public int giftId;
    public int durationHour;
    public string priceNum = "";
    public DateTime shownTime;

    private float lastCheckTime;

    /// <summary>
    /// Call once for each icon, right after it is added: the lookups are made here, and a second
    /// call would attach the click handler twice.
    /// </summary>
    public void InitData(Sprite? sprite, DateTime showDate, int durHour, int id, string price)
    {
        btn = Owner.Require<UiButton>();
        dateTxt = Owner.Child<UiText>("TimeLeftTxt");
        img = Owner.Child<UiImage>("BGImg");
        btn.Clicked += OnClick;
        img.Sprite = sprite;
        img.FitSprite();
        (priceNum, shownTime, giftId, durationHour) = (price, showDate, id, durHour);
    }

    /// <summary>
    /// Taken from the calendar, not from counted frames. A pack of 2 hours has 7200 seconds, so 30
    /// minutes after shownTime 7200 - 1800 = 5400 are left. The result turns negative once the
    /// offer is over.
    /// </summary>
    public int GetLastSec() =>
        (int)(durationHour * TimeSpan.SecondsPerHour) - (int)(Clock.Now - shownTime).TotalSeconds;

    /// <summary>
    /// The time left is worked out when the panel is set up, so it is not the up to a second old
    /// value on the label.
    /// </summary>
    public void OnClick() =>
        Mgr.uiMgr.Add<GiftPackPanel>(playSound: true, panel => panel.SetPack(giftId, GetLastSec(), priceNum));

    protected override void OnUpdate()
    {
        if (Clock.Time - lastCheckTime < RefreshSec)
            return;
        lastCheckTime = Clock.Time;
        dateTxt.Text = TimeUtils.GetTimeStrExact(GetLastSec());
        // Checked only at each refresh, so the icon may outlast the offer by about a second.
        if (GetLastSec() <= 0)
            Owner.Destroy();
    }
}
