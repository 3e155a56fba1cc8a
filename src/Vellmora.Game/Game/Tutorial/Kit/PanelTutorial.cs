namespace CFramework;

/// <summary>Opens a panel and is finished once the player has closed it. It can hold the game still meanwhile.</summary>
public class PanelTutorial<T>(bool _stopGame, bool _force) : BaseTutorial(_force)
    where T : UIObject, new()
{
    private readonly bool stopGame = _stopGame;

    public override void OnStart()
    {
        if (stopGame)
            TimeScaleStatic.PauseGame();
        Mgr.uiMgr.Add<T>(playSound: true);
    }

    public override void OnUpdateCheck()
    {
        if (IsFinish() || Mgr.uiMgr.Get<T>() is not null)
            return;
        if (stopGame)
            TimeScaleStatic.ResumeGame();
        OnFinish();
    }
}
