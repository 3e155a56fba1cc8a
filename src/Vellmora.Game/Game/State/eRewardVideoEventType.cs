/// <summary>The kinds of timed offer.</summary>
public enum eRewardVideoEventType
{
    QuickProduceVideo,
    QuickSellVideo,
    QuickCoinVideo,
    MorePersonVideo,
    CatchThiefVideo,
}
