using ProtoBuf;

/// <summary>The prices, profits and speeds of a shop. Amounts of coins are decimal texts of any size.</summary>
[ProtoContract]
public sealed class ShopData : TableRecord<ShopData>
{
    [ProtoMember(1)]
    public int Id;

    /// <summary>An eShopType value.</summary>
    [ProtoMember(2)]
    public int ShopType;

    [ProtoMember(3)]
    public string UnlockCost = "";

    /// <summary>Sellers at the start.</summary>
    [ProtoMember(4)]
    public int InitSNum;

    /// <summary>Sellers at most.</summary>
    [ProtoMember(5)]
    public int MaxSNum;

    /// <summary>The product id of each tier.</summary>
    [ProtoMember(6)]
    public int[] Products = [];

    /// <summary>The shop level at which each tier begins; the last entry ends the last tier.</summary>
    [ProtoMember(7)]
    public int[] UnlockStoreLvl = [];

    /// <summary>The shop level at which each look of the building begins.</summary>
    [ProtoMember(8)]
    public int[] StoreModelLvl = [];

    /// <summary>Seconds per product at production level 0.</summary>
    [ProtoMember(9)]
    public float PProduceSec;

    /// <summary>A hundredth of the seconds that production levels can save.</summary>
    [ProtoMember(10)]
    public float PProduceSecUp;

    /// <summary>The base price of a production level.</summary>
    [ProtoMember(11)]
    public string PCDUpCoin = "";

    /// <summary>The growth of that price per level.</summary>
    [ProtoMember(12)]
    public float PCDUpPow;

    /// <summary>The highest production level.</summary>
    [ProtoMember(13)]
    public int PMaxLv;

    /// <summary>The base profit of a sale.</summary>
    [ProtoMember(14)]
    public string PFIT = "";

    /// <summary>The profit added by each shop level; may have decimals.</summary>
    [ProtoMember(15)]
    public string PFITUp = "";

    /// <summary>The base price of a shop level.</summary>
    [ProtoMember(16)]
    public string PFITUpCoin = "";

    /// <summary>The growth of that price per level.</summary>
    [ProtoMember(17)]
    public float PFITUpPow;

    /// <summary>What reaching each tier multiplies the profit by.</summary>
    [ProtoMember(18)]
    public int[] PFITUpMulti = [];

    /// <summary>Seconds per sale at seller level 0.</summary>
    [ProtoMember(19)]
    public float SPersonSec;

    /// <summary>A hundredth of the seconds that seller levels can save.</summary>
    [ProtoMember(20)]
    public float SPersonSecUp;

    /// <summary>The highest seller level.</summary>
    [ProtoMember(21)]
    public int SMaxLv;

    /// <summary>The base price of a seller level.</summary>
    [ProtoMember(22)]
    public string SPersonUpCoin = "";

    /// <summary>The growth of that price per level.</summary>
    [ProtoMember(23)]
    public float SPersonUpPow;

    [ProtoMember(24)]
    public int[] PpUnlockShopModelLv = [];

    /// <summary>The price of each seller after the first.</summary>
    [ProtoMember(25)]
    public string[] SpUnlockCoin = [];

    /// <summary>The queue capacity of each tier.</summary>
    [ProtoMember(26)]
    public int[] MaxQueueNum = [];

    /// <summary>The stock capacity of each tier.</summary>
    [ProtoMember(27)]
    public int[] MaxGoods = [];

    public override ShopData GetData(DataRow r) =>
        new()
        {
            Id = r.Pull(Id),
            ShopType = r.Pull(ShopType),
            UnlockCost = r.Pull(),
            InitSNum = r.Pull(InitSNum),
            MaxSNum = r.Pull(MaxSNum),
            Products = r.Pull(Products),
            UnlockStoreLvl = r.Pull(UnlockStoreLvl),
            StoreModelLvl = r.Pull(StoreModelLvl),
            PProduceSec = r.Pull(PProduceSec),
            PProduceSecUp = r.Pull(PProduceSecUp),
            PCDUpCoin = r.Pull(),
            PCDUpPow = r.Pull(PCDUpPow),
            PMaxLv = r.Pull(PMaxLv),
            PFIT = r.Pull(),
            PFITUp = r.Pull(),
            PFITUpCoin = r.Pull(),
            PFITUpPow = r.Pull(PFITUpPow),
            PFITUpMulti = r.Pull(PFITUpMulti),
            SPersonSec = r.Pull(SPersonSec),
            SPersonSecUp = r.Pull(SPersonSecUp),
            SMaxLv = r.Pull(SMaxLv),
            SPersonUpCoin = r.Pull(),
            SPersonUpPow = r.Pull(SPersonUpPow),
            PpUnlockShopModelLv = r.Pull(PpUnlockShopModelLv),
            SpUnlockCoin = r.Pull(SpUnlockCoin),
            MaxQueueNum = r.Pull(MaxQueueNum),
            MaxGoods = r.Pull(MaxGoods),
        };
}
