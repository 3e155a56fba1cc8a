/// <summary>An order for the <see cref="FirstGiftPack"/>.</summary>
public sealed class GiftPack0Order(string id) : BaseGiftPackOrder(id, PackId, Diamonds)
{
    public const int PackId = 0;
    public const string ProductId = "giftpack0";
    public const int Diamonds = 100;

    protected override void GrantEffects(ITownStatues? town) => FirstGiftPack.ApplyEffects(true, town);
}
