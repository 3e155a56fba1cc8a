/// <summary>The pack that makes quick production and quick selling last longer, and gilds the statue.</summary>
public sealed class FirstGiftPack(int id, int hourDuration, string itemId, int openShopNum)
    : BaseGiftPack(id, hourDuration, itemId, openShopNum)
{
    public const float VideoTimeFactor = 1.5f;

    public static void ApplyEffects(bool bought, TownCom? town)
    {
        GameStatic.produceVideoTimePlus = GameStatic.sellVideoTimePlus = bought ? VideoTimeFactor : 1;
        town?.SetStatueGold(bought);
    }

    public override void Buy() => GamePayListenerCom.inst.Buy(new GiftPack0Order(itemId));

    public override void RefreshEffect(TownCom town) => ApplyEffects(HasBoughtGiftPack(), town);
}
