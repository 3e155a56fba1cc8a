public enum eRouterType
{
    /// <summary>A way into and out of town.</summary>
    Birth,

    /// <summary>The door of a shop.</summary>
    Shop,

    Cross,
}

/// <summary>A way point of the town's streets.</summary>
public sealed class RouterCom : Component
{
    /// <summary>The routers joined to this one by a straight street.</summary>
    public List<RouterCom> nearRouters = [];

    public List<SceneObject> thiefStandingPoints = [];
    public BaseShopCom? shop;
    public eRouterType routerType;

    /// <summary>How far from an entry its arrivals may be placed.</summary>
    public float radius;

    public Vector3 GetRandomPosInRadius() => RandomUtils.GetRandomVector3InCircle(Position, radius);
}
