/// <summary>Finished by raising the town's traffic to a level.</summary>
public sealed class TrafficLvQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : WatchingQuest(Events.OnTownPersonNumChange, id, text, type, value, rewardNum, rewardType)
{
    public override BigInteger GetCurrentValue() => SaveStatic.GetPersonLv();
}
