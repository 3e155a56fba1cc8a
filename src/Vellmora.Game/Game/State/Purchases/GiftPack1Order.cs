/// <summary>An order for the <see cref="RoyalGiftPack"/>, which includes the scholar.</summary>
public sealed class GiftPack1Order(string id) : BaseGiftPackOrder(id, PackId, Diamonds)
{
    public const int PackId = 1;
    public const string ProductId = Const.GIFTPACK_ORDER_STR + "1";
    public const int Diamonds = 1000;

    protected override void GrantEffects(TownCom? town)
    {
        SaveStatic.SetScholar(true);
        RoyalGiftPack.ApplyEffects(true, town);
    }
}
