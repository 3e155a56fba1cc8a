/// <summary>The free-diamond videos of the diamond shop: how many are left, and when the last one was taken.</summary>
public sealed class DallorShopFreeDiamondInfo : BaseSaveInfo
{
    private const int FreeVideos = 3;

    public int lastVideoCount;
    public string lastClickVideoTime = "";

    public override void InitDefault() => lastVideoCount = FreeVideos;
}
