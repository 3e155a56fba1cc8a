// The icons of the timed offers and of the gift packs.
public sealed partial class GamePanel
{
    /// <summary>
    /// Keyed by gift pack id. An icon may destroy itself while its entry remains, so check that it
    /// exists before using it.
    /// </summary>
    private readonly Dictionary<int, GiftPackIconCom> giftIcons = [];
    private readonly Dictionary<eRewardVideoEventType, SceneObject> existRewardVideoBtns = [];

    public static string GetIconNameByType(eRewardVideoEventType type) =>
        type switch
        {
            eRewardVideoEventType.QuickProduceVideo => "quickproduce_ic",
            eRewardVideoEventType.QuickSellVideo => "quicksell_ic",
            eRewardVideoEventType.MorePersonVideo => "moreperson_ic",
            _ => "",
        };

    public void AddEventVideoRewardBtn(eRewardVideoEventType type)
    {
        // A type has at most one icon at a time; a repeated offer changes nothing.
        if (existRewardVideoBtns.ContainsKey(type))
            return;

        var button = m_panel.MsgIconPrefab.AddRow();
        button.Owner.Name = type.ToString();
        button.Owner.GetBelow<UiImage>(includeInactive: true)!.ShowSprite(GetIconNameByType(type));
        // The handler captures the type, so each button opens its own offer.
        button.Clicked += () => OnClickOffer(type);
        existRewardVideoBtns[type] = button.Owner;
    }

    public void RemoveEventVideoRewardBtn(eRewardVideoEventType type)
    {
        // Forgets the entry along with the icon, so the same type can be offered again later. A
        // type without an icon is ignored.
        if (existRewardVideoBtns.Remove(type, out var icon))
            icon.Destroy();
    }

    public void ShowGiftPackIcon(int id)
    {
        var icon = m_panel.GiftPackPrefab.AddRow();
        icon.InitData(
            GiftPackHandler.GetSpriteById(id),
            GiftPackHandler.GetShownTimeById(id),
            GiftPackHandler.GetDurationHour(id),
            id,
            GiftPackHandler.GetPriceByPackId(id)
        );
        // Add throws on an id that is already present, so a pack must be hidden before it is shown
        // again.
        giftIcons.Add(id, icon);
    }

    public void HideGiftPackIcon(int id)
    {
        // The icon destroys itself when its time runs out, so it may be gone by now although its
        // entry is still here.
        if (giftIcons.Remove(id, out var icon) && icon.Exists())
            icon.Owner.Destroy();
    }

    private void OnClickOffer(eRewardVideoEventType type)
    {
        // The type is handed over in the callback. The icon then goes at once, whatever the player
        // does in the panel.
        Mgr.uiMgr.Add<RewardVideoGiftPanel>(playSound: true, panel => panel.SetType(type));
        RemoveEventVideoRewardBtn(type);
    }
}
