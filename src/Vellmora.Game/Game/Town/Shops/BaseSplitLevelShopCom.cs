/// <summary>A shop's building at one visual stage, with its goods display.</summary>
public class BaseSplitLevelShopCom : Component
{
    /// <summary>The goods on display, in filling order.</summary>
    public List<SceneObject> storedGoods = [];

    /// <summary>What makes up the stage. When empty, the component's own object does.</summary>
    public List<SceneObject> levelShops = [];

    /// <summary>Called whenever the shop's stage changes.</summary>
    public virtual void Init() { }

    public void SetOpen(bool flag)
    {
        if (levelShops.Count == 0)
            Owner.IsActive = flag;
        else
            levelShops.ShowAll(flag);
    }

    public void SetStoredGoodsEff(int index)
    {
        for (var i = 0; i < storedGoods.Count; i++)
            storedGoods[i].IsActive = index >= i;
    }
}
