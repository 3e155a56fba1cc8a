/// <summary>Finished by raising a shop to a level.</summary>
public sealed class ShopAchieveLvQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : ShopGoalQuest(Events.OnShopLvChange, id, text, type, value, rewardNum, rewardType)
{
    public override BigInteger GetCurrentValue() => SaveStatic.GetShopLv(SubjectId);
}
