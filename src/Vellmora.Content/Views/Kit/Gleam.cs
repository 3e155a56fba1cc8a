namespace Vellmora.Content;

/// <summary>Sends a streak of light across its parent again and again.</summary>
public sealed class Gleam : Component
{
    private const float PeriodSec = 2.2f;

    // The streak crosses in a part of the period and spends the rest out of sight.
    private const float WayInWidths = 3;

    protected override void OnUpdate()
    {
        var progress = Clock.RealTime / PeriodSec % 1;
        Owner.Rect.Offset = new(Owner.Parent!.Rect.Width * WayInWidths * (progress - 0.5f), 0);
    }
}
