using ProtoBuf;

/// <summary>A link of the quest chain.</summary>
[ProtoContract]
public sealed class QuestData : TableRecord<QuestData>
{
    [ProtoMember(1)]
    public int Id;

    /// <summary>A text key.</summary>
    [ProtoMember(2)]
    public string QuestText = "";

    /// <summary>An eQuestType value.</summary>
    [ProtoMember(3)]
    public int Type;

    /// <summary>The target, as comma-separated numbers whose meaning depends on the type.</summary>
    [ProtoMember(4)]
    public string Value = "";

    /// <summary>The currency of the reward.</summary>
    [ProtoMember(5)]
    public int RewardId;

    [ProtoMember(6)]
    public string RewardNum = "";

    public override QuestData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            QuestText = r.Pull(),
            Type = r.Pull(Type),
            Value = r.Pull(),
            RewardId = r.Pull(RewardId),
            RewardNum = r.Pull(),
        };
}
