using Vellmora.Desktop.Tests;

/// <summary>What the runtime calls, by this name, in a program that is started with <see cref="Variable"/>.</summary>
internal static class StartupHook
{
    public static string Variable => $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}";

    public static void Initialize()
    {
        CrashSwitch.Arm();
        SaveSwitch.Arm();
        GameErrorSwitch.Arm();
        OpeningBreak.Arm();
        HeldFrames.Arm();
        ClockNotes.Arm();
        SheetOverBakery.Arm();
        if (Environment.GetEnvironmentVariable(Witness.FileVariable) is not null)
            SendIn<Witness>();
    }

    /// <summary>Puts a component of the test's into the game's world, once the program has made it.</summary>
    public static void SendIn<T>()
        where T : Component, new()
    {
        var placeholder = World.Current;
        new Thread(JoinTheGame) { IsBackground = true }.Start();

        void JoinTheGame()
        {
            SpinWait.SpinUntil(() => World.Current != placeholder);
            MainThread.Post(() => Scene.Create(typeof(T).Name).Add<T>());
        }
    }
}
