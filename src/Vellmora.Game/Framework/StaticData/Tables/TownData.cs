using ProtoBuf;

/// <summary>A town: its price, its worth, its shops and how far the camera may pan.</summary>
[ProtoContract]
public sealed class TownData : TableRecord<TownData>
{
    [ProtoMember(1)]
    public int Id;

    /// <summary>A text key.</summary>
    [ProtoMember(2)]
    public string Name = "";

    /// <summary>The name of the scene.</summary>
    [ProtoMember(3)]
    public string PrefabName = "";

    [ProtoMember(4)]
    public string IconName = "";

    [ProtoMember(5)]
    public float ProfitMulti;

    [ProtoMember(6)]
    public string Cost = "";

    /// <summary>The ids of the shops that can be opened here.</summary>
    [ProtoMember(7)]
    public int[] UnlockShops = [];

    [ProtoMember(8)]
    public int XMin;

    [ProtoMember(9)]
    public int XMax;

    [ProtoMember(10)]
    public int ZMin;

    [ProtoMember(11)]
    public int ZMax;

    public override TownData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            Name = r.Pull(),
            PrefabName = r.Pull(),
            IconName = r.Pull(),
            ProfitMulti = r.Pull(ProfitMulti),
            Cost = r.Pull(),
            UnlockShops = r.Pull(UnlockShops),
            XMin = r.Pull(XMin),
            XMax = r.Pull(XMax),
            ZMin = r.Pull(ZMin),
            ZMax = r.Pull(ZMax),
        };
}
