namespace Vellmora.Content;

/// <summary>
/// Eases a loading bar by the clock instead of by the frame: slowly enough to keep moving through the shortest load,
/// and quickly at the end, when the player is waiting for nothing but the bar.
/// </summary>
public sealed class LoadingBarPace : Component
{
    private const float RateWhileLoading = 0.6f;
    private const float RateWhenLoaded = 8;

    // At 0 the bar would jump.
    private const float SmallestShare = 1e-4f;

    protected override void OnCreate() => Pace();

    protected override void OnUpdate() => Pace();

    private void Pace()
    {
        var bar = Owner.Require<UGUIProgressBarCom>();
        var rate = bar.targetProgress < 1 ? RateWhileLoading : RateWhenLoaded;
        bar.smooth = Math.Max(1 - MathF.Exp(-rate * Clock.RealDelta), SmallestShare);
    }
}
