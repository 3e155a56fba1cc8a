/// <summary>The pack that makes customers walk faster, and puts up the statue of the golden shoes.</summary>
public sealed class RoyalGiftPack(int id, int hourDuration, string itemId, int openShopNum)
    : BaseGiftPack(id, hourDuration, itemId, openShopNum)
{
    public const float WalkSpeedFactor = 1.3f;

    public static void ApplyEffects(bool bought, TownCom? town)
    {
        GameStatic.personWalkSpeedPlus = bought ? WalkSpeedFactor : 1;
        town?.SetGoldShoesActive(bought);
    }

    public override void Buy() => GamePayListenerCom.inst.Buy(new GiftPack1Order(itemId));

    public override void RefreshEffect(TownCom town) => ApplyEffects(HasBoughtGiftPack(), town);
}
