/// <summary>The door to the running quests, for the panels and for the quests themselves.</summary>
public static class QuestHandler
{
    private static QuestModel? model;

    private static QuestModel Model =>
        model ?? throw new InvalidOperationException("The quests have not been started.");

    /// <summary>Starts the saved quests anew. The game scene does so each time it is entered.</summary>
    public static void Init()
    {
        model?.Stop();
        model = new QuestModel(Mgr.saveMgr.Load<QuestInfo>(), DicStatic.data.m_QuestData);
        model.Init();
    }

    /// <summary>The running quests, oldest first; none before <see cref="Init"/>.</summary>
    public static List<BaseQuest> GetCurrentQuest() => [.. model?.currentQuests ?? []];

    public static List<QuestProgress> GetCurrentProgress() => [.. Model.info.currentQuests];

    public static BaseQuest GetQuestById(int id) => Model.GetCurrentQuest(id);

    /// <inheritdoc cref="QuestModel.GetRewardAndStartNext"/>
    public static bool GetRewardAndStartNext(int id, Vector3 pos) => Model.GetRewardAndStartNext(id, pos);

    public static bool GetQuestHasGotReward(int id) => Model.GetGotReward(id);

    public static void SetQuestHasGotReward(int id, bool flag) => Model.SetGotReward(id, flag);

    public static BigInteger GetQuestValue(int id) => Model.GetQuestProgress(id);

    public static void SetQuestValue(int id, BigInteger value) => Model.SetQuestProgress(id, value);
}
