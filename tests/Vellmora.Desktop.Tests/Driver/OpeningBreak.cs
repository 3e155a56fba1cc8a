namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lets a test make the real program's game meet an error while it opens something, as a save that holds what the game
/// cannot use would: it changes the records in memory once they are read, before the town and its dialogs open.
/// </summary>
public sealed class OpeningBreak : Component
{
    public const string Variable = "BREAK_OPENING";

    /// <summary>A seller's level that the offline earnings cannot bear, read as the Welcome Back dialog opens.</summary>
    public const string Dialog = "dialog";

    /// <summary>A chest time that is not a date, read as the town is set up.</summary>
    public const string Town = "town";

    /// <summary>
    /// In play, once the town is up, the seller's level and then the Welcome Back dialog that cannot bear it, in one
    /// frame: what the game holds is then half set up.
    /// </summary>
    public const string InPlay = "in play";

    private static string What => Environment.GetEnvironmentVariable(Variable)!;

    public static void Arm()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            StartupHook.SendIn<OpeningBreak>();
    }

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    protected override void OnUpdate()
    {
        if (!Mgr.inst.HasStarted || What == InPlay && Scene.Find<S1_GameScene>() is not { inited: true })
            return;

        Owner.Destroy();
        var player = SaveStatic.GetPlayerInfo();
        if (What == Town)
            player.nextShowChestTime = "not a date";
        else
            player.GetShopInfoById(0).sellEmployeeLvs[0] = 1000;
        if (What == InPlay)
            Mgr.uiMgr.Add<OfflineRewardPanel>(playSound: true);
    }
}
