/// <summary>Finished by raising a shop's production to a level, counted from 1 as the player sees it.</summary>
public sealed class UpgradeProduceLvQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : ShopGoalQuest(Events.OnProduceSpeedLvChange, id, text, type, value, rewardNum, rewardType)
{
    protected override bool RefreshesPanel => false;

    public override BigInteger GetCurrentValue() => SaveStatic.GetShopProduceSpeedLv(SubjectId) + 1;
}
