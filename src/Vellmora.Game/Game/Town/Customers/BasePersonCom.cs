/// <summary>A customer, who visits each open shop once and then leaves town.</summary>
public class BasePersonCom : BaseFSMCom
{
    private const float SpeedSpread = 0.5f;

    public ePersonComeFrom comeFrom;
    public SceneObject meshRoot = null!;

    /// <summary>Set by the first visit to a market stall, and kept through later lives.</summary>
    public bool hasArriveMinishop;

    /// <summary>The marker shown while the customer is hurried along.</summary>
    public SceneObject accGo = null!;

    private readonly List<BaseShopCom> goingToShops = [];
    private readonly List<BaseShopCom> arrivedShops = [];
    private readonly List<RouterCom> allRouters = [];
    private NavAgent agent = null!;
    private float endAccSec;
    private bool isAccing;

    public Animator? anim { get; private set; }

    public void AddMesh(SceneObject mesh)
    {
        EngineExtension.Reset(mesh);
        mesh.SetParent(meshRoot);
        anim = mesh.GetBelow<Animator>();
    }

    public void Reset()
    {
        goingToShops.Clear();
        arrivedShops.Clear();
        allRouters.Clear();
        StopCurrentState();
        RefreshSpeed();
    }

    public void AddGoingToShop(BaseShopCom s) => AddOnce(goingToShops, s);

    public void AddGoingToRouter(RouterCom r) => AddOnce(allRouters, r);

    public void AddArrivedShop(BaseShopCom s)
    {
        goingToShops.Remove(s);
        AddOnce(arrivedShops, s);
    }

    public bool HasArrivedShop(BaseShopCom s) => arrivedShops.Contains(s);

    public IReadOnlyList<BaseShopCom> GetArrivedShops() => arrivedShops;

    public IReadOnlyList<BaseShopCom> GetGoingtoShops() => goingToShops;

    public IReadOnlyList<RouterCom> GetAllRouters() => allRouters;

    public NavAgent GetAgent() => agent;

    /// <summary>A walking speed, drawn anew at every call.</summary>
    public virtual float GetSpeed()
    {
        var usual = GameStatic.GetPersonWalkSpeed();
        return Chance.Between(usual - SpeedSpread, usual + SpeedSpread);
    }

    /// <summary>Starts a walk at an unhurried pace, and answers whether there is a way.</summary>
    public bool MoveTo(Vector3 pos)
    {
        agent.Speed = GetSpeed();
        return agent.GoTo(pos);
    }

    public void RefreshSpeed() => agent.Speed = GetSpeed() * (isAccing ? 2 : 1);

    /// <summary>Doubles the pace for a while, or until the next walk begins.</summary>
    public void Acc(float sec)
    {
        accGo.IsActive = isAccing = true;
        endAccSec = Clock.Time + sec;
        RefreshSpeed();
    }

    public void MoveToMiniShop(MiniShopCom s)
    {
        hasArriveMinishop = true;
        MoveTo(s.viewPort.Position);
    }

    public RouterCom SearchRouterByShop(BaseShopCom s) =>
        allRouters.Find(router => router.routerType == eRouterType.Shop && router.shop == s)
        ?? throw new InvalidOperationException("No found router for the shop!");

    public bool IsGoingToDead() => GetCurrentState() is BasePersonGoToDeadState;

    public void GoShopping() => ChangeState(new BasePersonGoShoppingState(this));

    public void GotoShop(BaseShopCom s) => ChangeState(new BasePersonGoToShopState(this, s));

    public void GotoDead() => ChangeState(new BasePersonGoToDeadState(this));

    protected override void OnCreate()
    {
        agent = Owner.Require<NavAgent>();
        accGo.IsActive = false;
        RefreshSpeed();
    }

    protected override void OnUpdate()
    {
        if (isAccing && endAccSec < Clock.Time)
        {
            accGo.IsActive = isAccing = false;
            RefreshSpeed();
        }
        base.OnUpdate();
    }

    protected override void OnDestroy() => StopCurrentState();

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
