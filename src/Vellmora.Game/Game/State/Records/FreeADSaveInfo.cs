/// <summary>How often the thief and quick-coin offers were taken without a video.</summary>
public sealed class FreeADSaveInfo : BaseSaveInfo
{
    public int freeThiefTime;
    public int freeQuickCoinTime;
}
