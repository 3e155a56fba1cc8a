/*
 * Holds one row of the product table, read by protobuf-net or from text by GetData, whose pulls
 * must follow the column order because each one consumes a cell.
 */
using ProtoBuf;

/// <summary>A product, with its name in each language.</summary>
[ProtoContract]
public sealed class ProductData : TableRecord<ProductData>
{
    [ProtoMember(1)]
    public int Id;

    [ProtoMember(2)]
    public string English = "";

    [ProtoMember(3)]
    public string ChineseSimplified = "";

    [ProtoMember(4)]
    public string Icon = "";

    public override ProductData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            English = r.Pull(),
            ChineseSimplified = r.Pull(),
            Icon = r.Pull(),
        };
}
