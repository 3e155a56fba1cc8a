using Vellmora.Desktop.Tests;

/// <summary>What the runtime calls, by this name, in a program that has this assembly in DOTNET_STARTUP_HOOKS.</summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var placeholder = World.Current;
        new Thread(JoinTheGame) { IsBackground = true }.Start();

        void JoinTheGame()
        {
            SpinWait.SpinUntil(() => World.Current != placeholder);
            MainThread.Post(() => Scene.Create(nameof(Witness)).Add<Witness>());
        }
    }
}
