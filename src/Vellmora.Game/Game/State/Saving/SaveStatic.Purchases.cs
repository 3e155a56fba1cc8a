// What was bought in the store.
public static partial class SaveStatic
{
    /// <summary>
    /// Also sets how much time away is paid, since OfflineLimitMinutes picks its limit by this
    /// flag.
    /// </summary>
    public static bool HasScholar() => Player.hasScholar;

    /// <summary>Listeners are told first, so they must go by the payload.</summary>
    public static void SetScholar(bool flag)
    {
        EvtDispatcher.Trigger(Events.OnBuyScholar, flag);
        Player.hasScholar = flag;
        // Comes after the flag is written, or the save would still hold the old value.
        Saves.AutoSave();
    }

    /// <summary>
    /// Decides the wait for the free gems too: GetRemainReceive40GemSec gives 0 without looking at
    /// the date unless this is true.
    /// </summary>
    public static bool HasBoughtNoAd() => GetNoADInfo().hasBought;

    /// <inheritdoc cref="SetScholar"/>
    public static void SetNoAD(bool flag)
    {
        EvtDispatcher.Trigger(Events.OnBuyNoAD, flag);
        GetNoADInfo().hasBought = flag;
        Saves.AutoSave();
    }

    /// <summary>
    /// Reads of the gift pack record go through Peek and changes through Edit; keep to that split
    /// when adding a method here.
    /// </summary>
    public static bool HasShownGiftPackIcon(int id) => Saves.Peek<GiftPackageInfo>().HasShownGiftPack(id);

    public static DateTime GetGiftPackShownTime(int id) => Saves.Peek<GiftPackageInfo>().GetGiftPackShownTime(id);

    public static void ShowGiftPacketIcon(int id) => Saves.Edit<GiftPackageInfo>(record => record.ShowGiftPackIcon(id));

    public static bool HasBoughtGiftPack(int id) => Saves.Peek<GiftPackageInfo>().HasBoughtPacket(id);

    public static void BuyGiftPacket(int id) => Saves.Edit<GiftPackageInfo>(record => record.BuyPacket(id));

    public static void SaveTransication(string id, string itemId) => GetPayInfo().AddTransaction(id, itemId);

    public static List<TransactionInfo> GetAllTransactions() => GetPayInfo().transactions;
}
