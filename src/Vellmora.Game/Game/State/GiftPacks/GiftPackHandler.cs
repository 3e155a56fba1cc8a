/// <summary>The gift packs, for the game scene and the panels.</summary>
public static class GiftPackHandler
{
    private const int OfferHours = 24;
    private const string UnknownPrice = "USD 1";

    private static readonly List<BaseGiftPack> gifts = [];

    /// <summary>
    /// Fills the list once for the run. Later calls change nothing, so the packs keep their memory
    /// of having shown an icon. Until it has run, GetGiftById throws, while HasShownIcon,
    /// GetDurationHour and the like answer with their defaults.
    /// </summary>
    public static void Init()
    {
        if (gifts.Count > 0)
            return;
        gifts.Add(new FirstGiftPack(GiftPack0Order.PackId, OfferHours, GiftPack0Order.ProductId, openShopNum: 2));
        gifts.Add(new RoyalGiftPack(GiftPack1Order.PackId, OfferHours, GiftPack1Order.ProductId, openShopNum: 3));
    }

    public static BaseGiftPack GetGiftById(int id) =>
        Find(id) ?? throw new KeyNotFoundException($"Found No Gift! ID:{id}");

    public static void RefreshEffect(TownCom town) => gifts.ForEach(gift => gift.RefreshEffect(town));

    public static void CheckShowIcon(GamePanel pnl) => gifts.ForEach(gift => gift.CheckShowIcon(pnl));

    public static bool HasShownIcon(int id) => Find(id)?.HasShownIcon() ?? false;

    public static bool HasBoughtGiftPack(int id) => Find(id)?.HasBoughtGiftPack() ?? false;

    public static void Buy(int id) => Find(id)?.Buy();

    public static Sprite? GetSpriteById(int id) =>
        Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, $"ic_giftpack{id}");

    public static DateTime GetShownTimeById(int id) => Find(id)?.GetGiftPackShownTime() ?? Clock.Now;

    public static int GetDurationHour(int id) => Find(id)?.hourDuration ?? 0;

    /// <summary>
    /// Matches by prefix, so a store id may carry more after the pack's itemId. The fallback price
    /// covers an empty product list, no match and a product without price text. An unknown pack id
    /// throws, but only when there is a product to compare.
    /// </summary>
    public static string GetPriceByPackId(int id) =>
        GamePayListenerCom
            .inst.GetProducts()
            .Find(product => product.Id.StartsWith(GetGiftById(id).itemId, StringComparison.Ordinal))
            ?.PriceText
        ?? UnknownPrice;

    private static BaseGiftPack? Find(int id) => gifts.Find(gift => gift.id == id);
}
