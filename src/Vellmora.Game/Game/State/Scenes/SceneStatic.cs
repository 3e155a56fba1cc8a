/// <summary>The way into a town: its scene and the game scene are loaded behind the loading screen.</summary>
public static class SceneStatic
{
    public const string GameSceneName = nameof(S1_GameScene);

    private const float ShortestLoadSec = 5;
    private const float ProgressToOpenAt = 0.95f;

    /// <summary>What the game is doing while it sets up the town, in the words of a failure notice.</summary>
    public const string OpeningTown = "opening the town";

    public static string GetCurrentSceneName() => DicStatic.GetTownDataById(SaveStatic.GetCurrentTownId()).PrefabName;

    public static void ChangeGameScene() => App.StopOnError(OpeningTown, LoadGameScene);

    /// <summary>Waits, frame by frame, for the bar to catch up with the finished load, and then starts the game.</summary>
    public static void CheckGameSceneProgress()
    {
        var pnl = Mgr.uiMgr.Get<LoadingPanel>();
        if (pnl?.GetProgress() < ProgressToOpenAt)
            return;

        SupportBehavior.inst?.m_onUpdate.Remove(CheckGameSceneProgress);
        if (pnl is null)
            return;
        Mgr.uiMgr.Close<LoadingPanel>(playSound: false, force: true);
        if (Scene.Find<S1_GameScene>() is { } scene)
            App.StopOnError(OpeningTown, scene.Init);
    }

    private static void LoadGameScene()
    {
        var scenes = new SceneData { sceneNames = [GetCurrentSceneName(), GameSceneName] };
        var pnl = Mgr.uiMgr.Add<LoadingPanel>(playSound: false);
        Mgr.sceneMgr.ChangeScene(scenes, pnl.SetLoadingProgress, OnLoaded, ShortestLoadSec);

        void OnLoaded()
        {
            pnl.SetLoadingProgress(1);
            SupportBehavior.inst?.m_onUpdate.Add(CheckGameSceneProgress);
        }
    }
}
