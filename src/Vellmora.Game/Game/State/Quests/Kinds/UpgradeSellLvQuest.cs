/// <summary>Finished by raising either seller of a shop to a level, counted from 1 as the player sees it.</summary>
public sealed class UpgradeSellLvQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : ShopGoalQuest(Events.OnSellSecLvChange, id, text, type, value, rewardNum, rewardType)
{
    protected override bool RefreshesPanel => false;

    public override BigInteger GetCurrentValue() =>
        Math.Max(SaveStatic.GetShopSellLv(SubjectId, 0), SaveStatic.GetShopSellLv(SubjectId, 1)) + 1;
}
