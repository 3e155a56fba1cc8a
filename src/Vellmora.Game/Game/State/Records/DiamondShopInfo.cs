/// <summary>The levels of the permanent diamond upgrades.</summary>
public sealed class DiamondShopInfo : BaseSaveInfo
{
    public List<DiamondShopItemInfo> levels = [];

    public override void InitDefault() =>
        levels = [.. Enum.GetValues<eDiamondType>().Select(kind => new DiamondShopItemInfo((int)kind, 0))];

    /// <summary>The level of a kind. One that an older save lacks is added at level 0.</summary>
    public int GetLv(eDiamondType t)
    {
        foreach (var item in levels)
        {
            if (item.typeId == (int)t)
                return item.level;
        }
        levels.Add(new DiamondShopItemInfo((int)t, 0));
        return 0;
    }

    public void SetLv(eDiamondType t, int l)
    {
        foreach (var item in levels.Where(item => item.typeId == (int)t))
            item.level = l;
        EvtDispatcher.Trigger(Events.OnDiamondShopItemLvChange, t, l);
        Log.Info("------------------->Upgrade!!!");
    }

    public int GetAllLv()
    {
        var sum = 0;
        foreach (var item in levels)
            sum += item.level;
        return sum;
    }
}
