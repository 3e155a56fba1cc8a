/// <summary>Holds back the scripts that are asked for while another one runs or the game scene is still being set up.</summary>
internal static class TutorialQueue
{
    private static readonly Queue<Action> Waiting = [];

    // Every script, also one that its trigger starts over dialogs, waits for those that it would leave over itself.
    private static bool CanStart => IsSceneReady && !DialogPanels.IsTutorialOpen && !DialogPanels.IsBesideTutorialOpen;

    private static bool IsSceneReady =>
        Mgr.uiMgr.Get<GamePanel>() is not null
        && Mgr.uiMgr.Get<TopBarPanel>() is not null
        && Scene.Find<TownCom>() is { isInited: true };

    public static void StartOrWait(Action start)
    {
        if (CanStart)
        {
            start();
            return;
        }
        Waiting.Enqueue(start);
        if (Waiting.Count == 1)
            Routine.Start(StartInTurn());
    }

    private static IEnumerable<Wait> StartInTurn()
    {
        while (Waiting.TryPeek(out var start))
        {
            // A script clears the dialogs, and one that opened meanwhile may hold a reward.
            yield return Wait.Until(static () => CanStart && !TutorialMgr.HasOtherUI());
            Log.Guard(start);
            Waiting.Dequeue();
        }
    }
}
