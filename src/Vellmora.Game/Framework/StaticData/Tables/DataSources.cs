using ProtoBuf;

/// <summary>All the fixed numbers of the game: the root of the static-data file.</summary>
[ProtoContract]
public sealed class DataSources
{
    [ProtoMember(1)]
    public List<DiamondShopData> m_DiamondShopData = [];

    [ProtoMember(2)]
    public List<PeopleData> m_PeopleData = [];

    [ProtoMember(3)]
    public List<ProductData> m_ProductData = [];

    [ProtoMember(4)]
    public List<QuestData> m_QuestData = [];

    [ProtoMember(5)]
    public List<ShopData> m_ShopData = [];

    [ProtoMember(6)]
    public List<TownData> m_TownData = [];

    [ProtoMember(7)]
    public List<TrafficData> m_TrafficData = [];
}
