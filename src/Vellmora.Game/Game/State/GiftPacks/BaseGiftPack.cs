/// <summary>A one-time offer that starts when a number of shops is open and runs out by the calendar.</summary>
public class BaseGiftPack(int id, int hourDuration, string itemId, int openShopNum)
{
    public readonly int hourDuration = hourDuration;
    public readonly int id = id;
    public readonly string itemId = itemId;
    public readonly int openShopNum = openShopNum;

    private bool hasShown;

    public bool HasShownIcon() => SaveStatic.HasShownGiftPackIcon(id);

    public bool HasBoughtGiftPack() => SaveStatic.HasBoughtGiftPack(id);

    public DateTime GetGiftPackShownTime() => SaveStatic.GetGiftPackShownTime(id);

    public bool OutOfDuration() => TimeUtils.GetTimeSub(GetGiftPackShownTime(), Clock.Now).TotalHours >= hourDuration;

    /// <summary>Starts the offer when its time has come, and shows its icon once in a run or takes it away.</summary>
    public void CheckShowIcon(GamePanel pnl)
    {
        if (HasBoughtGiftPack() || OutOfDuration())
        {
            pnl.HideGiftPackIcon(id);
            return;
        }
        if (hasShown)
            return;

        if (!HasShownIcon() && SaveStatic.GetOpenShopNum() == openShopNum)
            SaveStatic.ShowGiftPacketIcon(id);
        if (!HasShownIcon())
            return;
        pnl.ShowGiftPackIcon(id);
        hasShown = true;
    }

    public virtual void Buy() { }

    /// <summary>Brings the run's boosts and the town in line with whether the pack is owned.</summary>
    public virtual void RefreshEffect(TownCom town) { }
}
