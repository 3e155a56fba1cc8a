/// <summary>The dialog that sells a gift pack, and shows how long its offer still runs.</summary>
public sealed class GiftPackPanel : DialogPanel<GiftPackPanelCom>
{
    private int currentId;
    /// <summary>
    /// The Clock.Time of the last tick, which keeps the countdown to one step a second although
    /// OnUpdate runs every frame.
    /// </summary>
    private float lastCheck;
    private int lastSec;

    protected override bool HasMask => false;

    public override void Init()
    {
        base.Init();
        m_panel.BuyBtn.Clicked += OnClickBuy;
        EveryFrame(OnUpdate);
    }

    /// <summary>
    /// Fills the dialog, and has to run before a purchase, since OnClickBuy uses the id stored
    /// here.
    /// </summary>
    public void SetPack(int id, int lastS, string price)
    {
        (currentId, lastSec) = (id, lastS);
        m_panel.TitleTxt.Text = Texts.Of($"GiftPack{id}Title");
        m_panel.PriceTxt.Text = price;
        m_panel.TimeTxt.Owner.IsActive = true;
        // A pack's id is its index in Packs, so id 1 shows the second page and hides the first.
        foreach (var (packId, page) in m_panel.Packs.Index())
            page.IsActive = packId == id;
    }

    public void OnClickBuy() => GiftPackHandler.Buy(currentId);

    public override void OnClickClose() => CloseSelf();

    public void CloseSelf() => Mgr.uiMgr.Close<GiftPackPanel>(playSound: true, force: false);

    public void OnUpdate()
    {
        if (Clock.Time - lastCheck < 1)
            return;
        lastCheck = Clock.Time;
        // Counts down before it shows: from 61 the next text is for 60 seconds. On reaching 0 the
        // time is hidden.
        if (--lastSec > 0)
            m_panel.TimeTxt.Text = TimeUtils.GetTimeStrExact(lastSec);
        else
            m_panel.TimeTxt.Owner.IsActive = false;
    }
}
