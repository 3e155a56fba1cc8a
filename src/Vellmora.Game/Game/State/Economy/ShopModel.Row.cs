// The columns of the shop's row. A setter writes into the loaded table, and so holds for every town.
public sealed partial class ShopModel
{
    public void SetId(int value) => data.Id = value;

    /// <summary>
    /// Existing models keep the kind they copied into shopType when they were made; models created
    /// later take the new one.
    /// </summary>
    public void SetShopType(int value) => data.ShopType = value;

    /// <summary>
    /// Must be a whole number as invariant decimal text, since Amount.FromTable parses it when the
    /// cost is next read.
    /// </summary>
    public void SetUnlockCost(string value) => data.UnlockCost = value;

    public int GetInitSNum() => data.InitSNum;

    public void SetInitSNum(int value) => data.InitSNum = value;

    public int GetMaxSNum() => data.MaxSNum;

    public void SetMaxSNum(int value) => data.MaxSNum = value;

    /// <summary>
    /// Hands out the table's own array, indexed by tier, so changing an element changes the table.
    /// </summary>
    public int[] GetProducts() => data.Products;

    public void SetProducts(int[] value) => data.Products = value;

    public int[] GetUnlockStoreLvl() => data.UnlockStoreLvl;

    /// <summary>
    /// The levels must ascend, start no higher than the lowest shop level and end above the highest
    /// one in use, because GetProductLv throws once all are reached. With 0, 10, 25 and 2000, level
    /// 12 is in tier 1.
    /// </summary>
    public void SetUnlockStoreLvl(int[] value) => data.UnlockStoreLvl = value;

    public int[] GetStoreModelLvl() => data.StoreModelLvl;

    /// <summary>
    /// Must ascend too, but here the last level may be reached.
    /// </summary>
    public void SetStoreModelLvl(int[] value) => data.StoreModelLvl = value;

    public float GetPProduceSec() => data.PProduceSec;

    public void SetPProduceSec(float value) => data.PProduceSec = value;

    public float GetPProduceSecUp() => data.PProduceSecUp;

    /// <summary>
    /// One hundredth of the longest possible saving: 0.02 can take at most 2 seconds off the
    /// production time.
    /// </summary>
    public void SetPProduceSecUp(float value) => data.PProduceSecUp = value;

    public string GetPCDUpCoin() => data.PCDUpCoin;

    public void SetPCDUpCoin(string value) => data.PCDUpCoin = value;

    public float GetPCDUpPow() => data.PCDUpPow;

    public void SetPCDUpPow(float value) => data.PCDUpPow = value;

    public string GetPFIT() => data.PFIT;

    public void SetPFIT(string value) => data.PFIT = value;

    public string GetPFITUp() => data.PFITUp;

    /// <summary>
    /// May have a fraction, unlike the other coin texts, because GetProfit reads it as a float.
    /// </summary>
    public void SetPFITUp(string value) => data.PFITUp = value;

    public string GetPFITUpCoin() => data.PFITUpCoin;

    public void SetPFITUpCoin(string value) => data.PFITUpCoin = value;

    public float GetPFITUpPow() => data.PFITUpPow;

    public void SetPFITUpPow(float value) => data.PFITUpPow = value;

    public int[] GetPFITUpMulti() => data.PFITUpMulti;

    /// <summary>
    /// The factors build on each other: 1, 2 and 3 multiply the profit by 6 once the third tier is
    /// reached.
    /// </summary>
    public void SetPFITUpMulti(int[] value) => data.PFITUpMulti = value;

    public float GetSPersonSec() => data.SPersonSec;

    public void SetSPersonSec(float value) => data.SPersonSec = value;

    public float GetSPersonSecUp() => data.SPersonSecUp;

    public void SetSPersonSecUp(float value) => data.SPersonSecUp = value;

    public string GetSPersonUpCoin() => data.SPersonUpCoin;

    public void SetSPersonUpCoin(string value) => data.SPersonUpCoin = value;

    public float GetSPersonUpPow() => data.SPersonUpPow;

    public void SetSPersonUpPow(float value) => data.SPersonUpPow = value;

    public string[] GetSpUnlockCoin() => data.SpUnlockCoin;

    /// <summary>
    /// The first price is for the second seller, as GetNextSellerPrice subtracts one from the
    /// number of sellers.
    /// </summary>
    public void SetSpUnlockCoin(string[] value) => data.SpUnlockCoin = value;

    public int[] GetMaxQueueNum() => data.MaxQueueNum;

    public void SetMaxQueueNum(int[] value) => data.MaxQueueNum = value;

    public int[] GetMaxGoods() => data.MaxGoods;

    /// <summary>
    /// Needs an entry for each tier that can be reached, like MaxQueueNum, since both are indexed
    /// by tier without a cap.
    /// </summary>
    public void SetMaxGoods(int[] value) => data.MaxGoods = value;
}
