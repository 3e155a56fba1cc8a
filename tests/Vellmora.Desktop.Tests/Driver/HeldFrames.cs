namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lets a test make the real program's frames as long as on a machine that can hardly keep up: once the town is up,
/// each frame lasts as many milliseconds more as the variable says.
/// </summary>
public sealed class HeldFrames : Component
{
    public const string Variable = "HOLD_FRAMES";

    private static int Milliseconds => int.Parse(Environment.GetEnvironmentVariable(Variable)!);

    public static void Arm()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            StartupHook.SendIn<HeldFrames>();
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    protected override void OnLateUpdate()
    {
        if (Scene.Find<S1_GameScene>() is { inited: true })
            Thread.Sleep(Milliseconds);
    }
}
