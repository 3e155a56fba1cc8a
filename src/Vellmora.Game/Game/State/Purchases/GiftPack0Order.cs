/// <summary>An order for the <see cref="FirstGiftPack"/>.</summary>
public sealed class GiftPack0Order(string id) : BaseGiftPackOrder(id, PackId, Diamonds)
{
    /// <summary>
    /// The purchase is saved under this id and GiftPackHandler builds the pack with it, so existing
    /// saves depend on its value.
    /// </summary>
    public const int PackId = 0;
    public const string ProductId = Const.GIFTPACK_ORDER_STR + "0";
    public const int Diamonds = 100;

    protected override void GrantEffects(TownCom? town) => FirstGiftPack.ApplyEffects(true, town);
}
