/// <summary>The running quests, oldest first.</summary>
public sealed class QuestInfo : BaseSaveInfo
{
    public List<QuestProgress> currentQuests = [];

    /// <summary>
    /// The chain opens with ids 0, 1 and 2 side by side, so the first one collected is replaced by
    /// id 3, the highest plus one.
    /// </summary>
    public override void InitDefault() => currentQuests = [new(0, "0"), new(1, "0"), new(2, "0")];

    public QuestProgress? Find(int id)
    {
        foreach (var entry in currentQuests)
        {
            if (entry.id == id)
                return entry;
        }
        return null;
    }

    public List<QuestProgress> FindAll(int id) => currentQuests.FindAll(entry => entry.id == id);

    public void SetGotReward(int id, bool hasGot) => FindAll(id).ForEach(entry => entry.SetGotReward(hasGot));

    /// <summary>
    /// An id that is not running answers false.
    /// </summary>
    public bool GetGotReward(int id) => Find(id)?.HasGotReward() ?? false;
}
