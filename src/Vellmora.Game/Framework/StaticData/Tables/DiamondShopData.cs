/*
 * Holds one row of the upgrade table, which is filled in one of two ways: protobuf-net sets the
 * fields by their member numbers, or GetData reads them from a tab-separated line. Both ways
 * depend on the same order of columns, so a new column has to fit the numbers and the pulls alike.
 * GetPrice then turns the twenty separate price columns into a lookup by level.
 */
using ProtoBuf;

/// <summary>A permanent upgrade that is bought with diamonds.</summary>
[ProtoContract]
public sealed class DiamondShopData : TableRecord<DiamondShopData>
{
    [ProtoMember(1)]
    public int Id;

    /// <summary>An eDiamondType value; the key of the row.</summary>
    [ProtoMember(2)]
    public int DiamondType;

    [ProtoMember(3)]
    public string IconName = "";

    /// <summary>The text key of the description.</summary>
    [ProtoMember(4)]
    public string InfoTxt = "";

    /// <summary>
    /// GetPrice does not look at this value; its own limit is the number of price columns.
    /// </summary>
    [ProtoMember(5)]
    public int MaxLv;

    /// <summary>The effect of one level, as a fraction.</summary>
    [ProtoMember(6)]
    public float Upgrade;

    /// <summary>Lv1 to Lv20: the diamond price of reaching that level.</summary>
    [ProtoMember(7)]
    public int Lv1;

    [ProtoMember(8)]
    public int Lv2;

    [ProtoMember(9)]
    public int Lv3;

    [ProtoMember(10)]
    public int Lv4;

    [ProtoMember(11)]
    public int Lv5;

    [ProtoMember(12)]
    public int Lv6;

    [ProtoMember(13)]
    public int Lv7;

    [ProtoMember(14)]
    public int Lv8;

    [ProtoMember(15)]
    public int Lv9;

    [ProtoMember(16)]
    public int Lv10;

    [ProtoMember(17)]
    public int Lv11;

    [ProtoMember(18)]
    public int Lv12;

    [ProtoMember(19)]
    public int Lv13;

    [ProtoMember(20)]
    public int Lv14;

    [ProtoMember(21)]
    public int Lv15;

    [ProtoMember(22)]
    public int Lv16;

    [ProtoMember(23)]
    public int Lv17;

    [ProtoMember(24)]
    public int Lv18;

    [ProtoMember(25)]
    public int Lv19;

    [ProtoMember(26)]
    public int Lv20;

    /// <summary>The diamond price of reaching a level.</summary>
    public int GetPrice(int level)
    {
        // The order of this list is what ties a level to its column, since the lookup goes by
        // position.
        ReadOnlySpan<int> prices =
        [
            Lv1,
            Lv2,
            Lv3,
            Lv4,
            Lv5,
            Lv6,
            Lv7,
            Lv8,
            Lv9,
            Lv10,
            Lv11,
            Lv12,
            Lv13,
            Lv14,
            Lv15,
            Lv16,
            Lv17,
            Lv18,
            Lv19,
            Lv20,
        ];
        // Levels count from 1 and the list from 0, so level 3 reads index 2, which is Lv3. Level 0
        // and level 21 throw and name the column that does not exist.
        return level >= 1 && level <= prices.Length
            ? prices[level - 1]
            : throw new MissingMemberException(nameof(DiamondShopData), $"Lv{level}");
    }

    /// <summary>
    /// Initializers run from top to bottom and each pull moves the row on by one cell, so these
    /// lines must stay in column order. The field passed in only selects the overload; its value is
    /// ignored.
    /// </summary>
    public override DiamondShopData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            DiamondType = r.Pull(DiamondType),
            IconName = r.Pull(),
            InfoTxt = r.Pull(),
            MaxLv = r.Pull(MaxLv),
            Upgrade = r.Pull(Upgrade),
            Lv1 = r.Pull(Lv1),
            Lv2 = r.Pull(Lv2),
            Lv3 = r.Pull(Lv3),
            Lv4 = r.Pull(Lv4),
            Lv5 = r.Pull(Lv5),
            Lv6 = r.Pull(Lv6),
            Lv7 = r.Pull(Lv7),
            Lv8 = r.Pull(Lv8),
            Lv9 = r.Pull(Lv9),
            Lv10 = r.Pull(Lv10),
            Lv11 = r.Pull(Lv11),
            Lv12 = r.Pull(Lv12),
            Lv13 = r.Pull(Lv13),
            Lv14 = r.Pull(Lv14),
            Lv15 = r.Pull(Lv15),
            Lv16 = r.Pull(Lv16),
            Lv17 = r.Pull(Lv17),
            Lv18 = r.Pull(Lv18),
            Lv19 = r.Pull(Lv19),
            Lv20 = r.Pull(Lv20),
        };
}
