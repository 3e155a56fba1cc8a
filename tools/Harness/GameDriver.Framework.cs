namespace Vellmora.Harness;

public sealed partial class GameDriver
{
    /// <summary>Starts every manager as the first scene does, but goes on to no other scene.</summary>
    public void StartManagers()
    {
        var areReady = false;
        Mgr.inst.Init(() => areReady = true);
        RunUntil(() => areReady);
    }

    /// <summary>The open panel of a type, which there must be.</summary>
    public T Panel<T>()
        where T : UIObject =>
        Mgr.uiMgr.Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    /// <summary>Opens a panel without the tap that leads to it, and waits until it has slid into place.</summary>
    public T Open<T>()
        where T : UIObject, new()
    {
        var panel = Mgr.uiMgr.Add<T>(playSound: false);
        Run(UIManager.ANIM_SEC + 0.1);
        return panel;
    }
}
