/// <summary>The edge of the screen at which a banner is shown.</summary>
public enum eBannerADPosition
{
    Top,
    Bottom,
}
