/// <summary>A figure of the town hall, without an icon.</summary>
public sealed class TownHallAttributeItemCom : BaseAttributeItemCom
{
    public void SetBGColor(Color c) => bg.Color = c;
}
