using ProtoBuf;

/// <summary>A level of customer flow, the same in every town.</summary>
[ProtoContract]
public sealed class TrafficData : TableRecord<TrafficData>
{
    [ProtoMember(1)]
    public int id;

    /// <summary>Counted from 1, where saves count from 0.</summary>
    [ProtoMember(2)]
    public int Level;

    /// <summary>Customers sent into the town per minute.</summary>
    [ProtoMember(3)]
    public int Ppm;

    /// <summary>The price of the next level.</summary>
    [ProtoMember(4)]
    public string Price = "";

    /// <summary>The most customers in the town at once.</summary>
    [ProtoMember(5)]
    public int TownNum;

    public override TrafficData GetData(DataRow r) =>
        new()
        {
            id = r.Pull(id),
            Level = r.Pull(Level),
            Ppm = r.Pull(Ppm),
            Price = r.Pull(),
            TownNum = r.Pull(TownNum),
        };
}
