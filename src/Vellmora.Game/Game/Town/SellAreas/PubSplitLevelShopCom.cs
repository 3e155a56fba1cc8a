/// <summary>A visual stage of a shop with tables, which also says where everything stands at that stage.</summary>
public sealed class PubSplitLevelShopCom : BaseSplitLevelShopCom
{
    public List<SceneObject> tablePos = [];

    /// <summary>Where a waiter stands at each table.</summary>
    public List<SceneObject> servicePos = [];

    /// <summary>Each waiter's home spot.</summary>
    public List<SceneObject> waiterBirthPos = [];
}
