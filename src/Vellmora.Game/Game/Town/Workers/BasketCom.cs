/// <summary>The mine's basket: it runs its path once each time a worker sets it off, with a gem in it for one leg.</summary>
public sealed class BasketCom : BasePathPropCom
{
    /// <summary>In local units, so the parent's scale sets the pace that is seen.</summary>
    public const float speed = 0.04f;

    private const float ArriveDistance = 0.001f;
    private const int LoadedLeg = 2;

    public SceneObject gem = null!;

    private bool HasFinished => currentIndex >= vecs.Count;

    public void DOPlay()
    {
        if (HasFinished)
            currentIndex = 0;
    }

    public void DOPause() => gem.IsActive = false;

    protected override bool IsAt(Vector3 point) => Vector3.Distance(Owner.LocalPosition, point) < ArriveDistance;

    protected override void OnUpdate()
    {
        if (HasFinished)
            return;
        gem.IsActive = currentIndex == LoadedLeg;
        if (Travel(speed))
            currentIndex++;
    }
}
