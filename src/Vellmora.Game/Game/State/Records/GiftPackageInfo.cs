/// <summary>Which gift packs were bought and when each was offered, by pack id.</summary>
public sealed class GiftPackageInfo : BaseSaveInfo
{
    public List<bool> boughtPacks = [];
    public List<string> shownTimes = [];

    public void BuyPacket(int id) => Put(boughtPacks, id, true, filler: false);

    public bool HasBoughtPacket(int id) => id < boughtPacks.Count && boughtPacks[id];

    public void ShowGiftPackIcon(int id) => Put(shownTimes, id, TimeUtils.GetDateTimeStr(), filler: "");

    public bool HasShownGiftPack(int id) => id < shownTimes.Count && !string.IsNullOrEmpty(shownTimes[id]);

    /// <summary>When a pack was offered; now, if it never was.</summary>
    public DateTime GetGiftPackShownTime(int id) =>
        HasShownGiftPack(id) ? TimeUtils.GetDateTime(shownTimes[id]) : Clock.Now;

    private static void Put<T>(List<T> list, int index, T value, T filler)
    {
        while (list.Count <= index)
            list.Add(filler);
        list[index] = value;
    }
}
