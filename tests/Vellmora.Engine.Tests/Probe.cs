/*
 * Turns each overridden hook into one fixed word and hands it to Heard, so that a list's Add is
 * enough to record the order of calls. Words that come while Heard is null are lost, so set it
 * before the first hook of interest.
 */
namespace Vellmora.Engine.Tests;

/// <summary>Tells a test of every hook that the engine calls on it.</summary>
public sealed class Probe : Component
{
    public Action<string>? Heard { get; set; }

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnActivate() => Heard?.Invoke("activate");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnFixedStep() => Heard?.Invoke("fixed");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnPause(bool paused) => Heard?.Invoke(paused ? "pause" : "resume");

    protected override void OnQuit() => Heard?.Invoke("quit");

    protected override void OnDeactivate() => Heard?.Invoke("deactivate");

    protected override void OnDestroy() => Heard?.Invoke("destroy");
}
