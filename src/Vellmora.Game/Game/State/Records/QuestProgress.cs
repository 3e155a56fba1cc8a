/// <summary>The saved state of one running quest.</summary>
public sealed class QuestProgress
{
    public int id;
    public string progress = "0";
    public bool isFinish;
    public bool gotReward;

    public QuestProgress() { }

    public QuestProgress(int i, string p) => (id, progress) = (i, p);

    public BigInteger GetProgress() => Amount.Parse(progress);

    /// <summary>
    /// Changes only this object; QuestModel.SetQuestProgress saves the record afterwards. The text
    /// form lets a count outgrow int and long.
    /// </summary>
    public void SetProgress(BigInteger num) => progress = Amount.ToText(num);

    public bool IsFinish() => isFinish;

    public void SetFinish(bool finish) => isFinish = finish;

    public bool HasGotReward() => gotReward;

    public void SetGotReward(bool reward) => gotReward = reward;
}
