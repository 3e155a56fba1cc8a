namespace Vellmora.LocalServices;

/// <summary>Plays a full-screen ad on real time: a tour of the towns and, for a rewarded one, the countdown.</summary>
public sealed class AdPlayer(Action<AdStep> report) : Component
{
    /// <summary>How long a rewarded video must be watched. It closes by itself a moment later.</summary>
    public const float VideoSeconds = 5;

    private const float ThanksSeconds = 0.8f;
    private const float FadeSeconds = 0.3f;

    // A hitch or a spell away is not time spent watching.
    private const float LongestFrame = 0.25f;

    private bool isPlaying;
    private float watched;
    private int secondsLeft = -1;

    public bool HasEnded { get; private set; }

    internal IReadOnlyList<UiGroup> Slides { get; init; } = [];

    /// <summary>Null for an ad that gives no reward, and stays until it is closed.</summary>
    internal RewardMeter? Meter { get; init; }

    internal void Play()
    {
        isPlaying = true;
        report(AdStep.Displayed);
    }

    internal void Click() => report(AdStep.Clicked);

    internal void End(AdStep lastStep)
    {
        if (HasEnded)
            return;
        HasEnded = true;
        Owner.IsActive = false;
        Owner.Destroy();
        report(lastStep);
    }

    protected override void OnUpdate()
    {
        if (isPlaying)
            watched += Math.Min(Clock.RealDelta, LongestFrame);
        ShowSlides();
        if (Meter is not null)
            CountDown(Meter);
    }

    // Each slide fades in over the one before it, and the last one stays.
    private void ShowSlides()
    {
        for (var i = 1; i < Slides.Count; i++)
            Slides[i].Alpha = Math.Clamp((watched - i * VideoSeconds / Slides.Count) / FadeSeconds, 0, 1);
    }

    private void CountDown(RewardMeter meter)
    {
        meter.Bar.Fill = watched / VideoSeconds;
        var left = (int)MathF.Ceiling(Math.Max(0, VideoSeconds - watched));
        if (left != secondsLeft)
        {
            secondsLeft = left;
            meter.Caption.Text = ScreenTexts.Get(left > 0 ? "AdRewardIn" : "AdRewardEarned", left);
            meter.Gift.Punch(new(0.25f), FadeSeconds, vibrato: 4).OnRealTime();
            meter.Warning.IsActive = left > 0;
            if (left == 0)
                report(AdStep.RewardEarned);
        }
        if (watched >= VideoSeconds + ThanksSeconds)
            End(AdStep.Hidden);
    }

    internal sealed record RewardMeter(UiImage Bar, UiText Caption, SceneObject Gift, SceneObject Warning);
}
