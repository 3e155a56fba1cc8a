namespace Vellmora.Harness;

public sealed partial class GameDriver
{
    public TownCom Town => Scene.Find<TownCom>() ?? throw new InvalidOperationException("There is no town.");

    /// <summary>Plays until a town is running and no cloud curtain hides it.</summary>
    public void WaitForTown() =>
        RunUntil(
            () => Scene.Find<S1_GameScene>()?.GetCurrentState() is not null && Mgr.uiMgr.Get<CloudPanel>() is null,
            seconds: 60
        );

    /// <summary>Is given the price of the next town and buys it from the map. The curtain is then closing.</summary>
    public void BuyNextTown()
    {
        SaveStatic.SetCoin(SaveStatic.GetTownById(SaveStatic.GetCurrentTownId() + 1).GetUnlockCost());
        Tap(Panel<GamePanel>().m_panel.TownUnlockBtn.Owner);
        Run(1);
        Tap(Panel<TownUnlockPanel>().canBuyItem!.buyBtn.Owner);
    }

    /// <summary>Puts a point of the town in the middle of the screen, unless a script is holding the camera.</summary>
    public void LookAt(Vector3 point)
    {
        var control = Scene.Find<ScreenControlCom>()!;
        if (control.currentStatus == ScreenControlCom.Status.Script)
            return;
        var (eye, sight) = (control.cam.Position, control.cam.Owner.Forward);
        var seen = eye + sight * ((point.Y - eye.Y) / sight.Y);
        control.MoveCamToPos(control.camRoot.Position + point - seen, nowait: true);
    }

    /// <inheritdoc cref="TapWorld(SceneObject)"/>
    public void TapWorld(string path) => TapWorld(Shown(path));

    /// <summary>Brings an object of the town into view and taps it, whatever may be lying over it.</summary>
    public void TapWorld(SceneObject target)
    {
        var middle = target.GetBelow<BoxCollider>() is { } box ? box.Owner.ToWorld(box.Center) : target.Position;
        LookAt(middle);
        Tap(Camera.Main!.WorldToScreen(middle).XY());
    }
}
