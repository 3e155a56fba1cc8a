/// <summary>How often each kind of offer has been taken.</summary>
public sealed class ADInfo : BaseSaveInfo
{
    public int morePersonAdCount;
    public int quickProduceCount;
    public int quickSellCount;
    public int catchThiefCount;
    public int quickCoinCount;

    /// <summary>A player from before this record existed does not count as new to the offers.</summary>
    public override void InitDefault() =>
        morePersonAdCount =
            quickProduceCount =
            quickSellCount =
            catchThiefCount =
            quickCoinCount =
                PlayerStatic.GetInstallDays() == 0 ? 0 : 1;

    public int GetMorePersonCount() => morePersonAdCount;

    public int GetQuickProduceCount() => quickProduceCount;

    public int GetQuickSellCount() => quickSellCount;

    public int GetCatchThiefCount() => catchThiefCount;

    public int GetQuickCoinCount() => quickCoinCount;

    public void AddMorePersonCount() => morePersonAdCount++;

    public void AddQuickProduceCount() => quickProduceCount++;

    public void AddQuickSellCount() => quickSellCount++;

    public void AddCatchThiefCount() => catchThiefCount++;

    public void AddQuickCoinCount() => quickCoinCount++;
}
