namespace Vellmora.Content;

/// <summary>Lets a model grow out of a far point as it leaves it, and dwindle as it returns, so that it never pops up.</summary>
internal sealed class Looming : Component
{
    private const float FullSizeDistance = 22;
    private const float SmallestScale = 0.01f;

    public Vector3 Origin { get; init; }

    protected override void OnLateUpdate()
    {
        var remoteness = 1 - Math.Min(1, Vector3.Distance(Position, Origin) / FullSizeDistance);
        Owner.LocalScale = new(Math.Max(SmallestScale, 1 - remoteness * remoteness));
    }
}
