/// <summary>Keeps a list still at its start while its rows are being laid out, and then goes away.</summary>
public sealed class ScrollRectPosition : Component
{
    private const float Elasticity = 0.1f;
    private const float DecelerationRate = 0.135f;

    public float resetPositionSec = 0.5f;
    public SceneObject grid = null!;

    private UiScrollView selfRect = null!;

    protected override void OnStart()
    {
        selfRect = Owner.Require<UiScrollView>();
        (selfRect.Elasticity, selfRect.DecelerationRate) = (0, 0);
        grid.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        resetPositionSec -= Clock.Delta;
        if (resetPositionSec >= 0)
            return;
        (selfRect.Elasticity, selfRect.DecelerationRate) = (Elasticity, DecelerationRate);
        Remove();
    }
}
