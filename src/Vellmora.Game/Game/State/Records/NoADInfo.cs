/// <summary>Whether the no-ads purchase is owned.</summary>
public sealed class NoADInfo : BaseSaveInfo
{
    public bool hasBought;
}
