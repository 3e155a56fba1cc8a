/// <summary>Runs the chain of quests: each one that is collected makes way for the next id.</summary>
public sealed class QuestModel(QuestInfo info, List<QuestData> datas)
{
    private const int NoQuest = -1;

    public readonly QuestInfo info = info;
    public readonly List<BaseQuest> currentQuests = [];

    private readonly List<QuestData> datas = [.. datas];

    public void Init()
    {
        foreach (var entry in info.currentQuests.ToArray())
        {
            if (GetDataById(entry.id) is not null)
            {
                StartQuest(entry);
                continue;
            }
            Log.Warning($"[QuestModel] Dropped the saved quest {entry.id}, which the table does not have.");
            info.currentQuests.Remove(entry);
        }
    }

    /// <summary>Stops every quest, so that none goes on counting beside those of the next model.</summary>
    public void Stop() => currentQuests.ForEach(quest => quest.OnFinish());

    public void StartQuest(QuestProgress entry)
    {
        var quest = CreateNewQuestById(entry.id);
        currentQuests.Add(quest);
        quest.Start(OnFinishQuest);
    }

    public BaseQuest CreateNewQuestById(int id) => QuestKinds.Create(GetDataById(id) ?? throw NotFound(id));

    public QuestData? GetDataById(int id) => datas.FindLast(row => row.Id == id);

    public BaseQuest GetCurrentQuest(int id) => currentQuests.Find(quest => quest.id == id) ?? throw NotFound(id);

    public bool CurrentQuestContain(int id) => currentQuests.Exists(quest => quest.id == id);

    public void OnFinishQuest(BaseQuest quest)
    {
        if (!currentQuests.Contains(quest))
            return;
        quest.OnFinish();
        foreach (var entry in info.FindAll(quest.id))
            entry.SetFinish(true);
        if (!GetGotReward(quest.id))
            EvtDispatcher.Trigger(Events.OnFinishQuest, quest.id);
    }

    /// <summary>Pays a finished quest's reward, once, and answers whether another quest took its place.</summary>
    public bool GetRewardAndStartNext(int id, Vector3 pos)
    {
        var quest = GetCurrentQuest(id);
        if (quest.IsFinish() && !GetGotReward(id))
        {
            Mgr.analyMgr.Event($"{Const.QUEST_FINISH}_{id}");
            SetGotReward(id, true);
            quest.GetReward(pos);
            SaveInfo();
        }
        return StartNextQuest(id);
    }

    /// <summary>Replaces a quest with the next of the chain; false at the chain's end, where it stays.</summary>
    public bool StartNextQuest(int oldId)
    {
        var old = GetCurrentQuest(oldId);
        var next = GetNextQuestId();
        if (next != NoQuest)
        {
            old.OnFinish();
            currentQuests.Remove(old);
            info.currentQuests.RemoveAll(entry => entry.id == oldId);
            info.currentQuests.Add(new QuestProgress(next, "0"));
            StartQuest(info.currentQuests[^1]);
        }
        SaveInfo();
        return next != NoQuest;
    }

    /// <summary>The id after the highest one running; -1 if the table has no such row.</summary>
    public int GetNextQuestId()
    {
        var candidate = info.currentQuests.Aggregate(0, (next, entry) => Math.Max(next, entry.id + 1));
        return GetDataById(candidate) is null ? NoQuest : candidate;
    }

    public BigInteger GetQuestProgress(int id) => info.Find(id)?.GetProgress() ?? 0;

    public void SetQuestProgress(int id, BigInteger value)
    {
        foreach (var entry in info.FindAll(id))
        {
            entry.SetProgress(value);
            SaveInfo();
        }
    }

    public bool GetGotReward(int id) => info.GetGotReward(id);

    public void SetGotReward(int id, bool flag) => info.SetGotReward(id, flag);

    public void SaveInfo() => Mgr.saveMgr.Save(info);

    private static KeyNotFoundException NotFound(int id) => new($"Cant find quest id:{id}");
}
