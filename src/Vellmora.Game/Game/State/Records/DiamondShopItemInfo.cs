/// <summary>The saved level of one <see cref="eDiamondType"/>.</summary>
public sealed class DiamondShopItemInfo
{
    public int typeId;
    public int level;

    public DiamondShopItemInfo() { }

    public DiamondShopItemInfo(int t, int l) => (typeId, level) = (t, l);
}
