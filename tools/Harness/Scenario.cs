namespace Vellmora.Harness;

/// <summary>One run of the game on a new <see cref="Device"/>. It fails on any logged error that it did not expect.</summary>
public static class Scenario
{
    /// <inheritdoc cref="Device.Run(Action{GameDriver})"/>
    public static void Run(Action<GameDriver> script)
    {
        using var device = new Device();
        device.Run(script);
    }

    /// <inheritdoc cref="Device.Play(Action{GameDriver})"/>
    public static void Play(Action<GameDriver> script) => Play(save: null, script);

    /// <inheritdoc cref="Device.Play(Action?, Action{GameDriver})"/>
    public static void Play(Action? save, Action<GameDriver> script)
    {
        using var device = new Device();
        device.Play(save, script);
    }
}
