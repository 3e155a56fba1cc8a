/*
 * Holds one row of the customer table, read by protobuf-net through the member numbers or by
 * GetData from a text row.
 */
using ProtoBuf;

/// <summary>A kind of customer.</summary>
[ProtoContract]
public sealed class PeopleData : TableRecord<PeopleData>
{
    [ProtoMember(1)]
    public int Id;

    [ProtoMember(2)]
    public int PeopleType;

    [ProtoMember(3)]
    public int SumCoins;

    [ProtoMember(4)]
    public float MinWalkSpeed;

    [ProtoMember(5)]
    public float MaxWalkSpeed;

    [ProtoMember(6)]
    public string Prefab = "";

    [ProtoMember(7)]
    public int peopleLevel;

    /// <summary>
    /// Seven cells are taken in member order; swapping two lines would shift values into the wrong
    /// fields, or fail to parse.
    /// </summary>
    public override PeopleData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            PeopleType = r.Pull(PeopleType),
            SumCoins = r.Pull(SumCoins),
            MinWalkSpeed = r.Pull(MinWalkSpeed),
            MaxWalkSpeed = r.Pull(MaxWalkSpeed),
            Prefab = r.Pull(),
            peopleLevel = r.Pull(peopleLevel),
        };
}
