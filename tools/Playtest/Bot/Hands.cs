/// <summary>Taps at a person's pace. A move may come to nothing, as when a tutorial steps in; the next one looks again.</summary>
public sealed class Hands(GameDriver game)
{
    private const double TapRestSec = 0.1;
    private const double DialogSec = 0.6;
    private const double WheelRestSec = 0.2;
    private const float ListEdge = 20;
    private const int MostNotches = 40;

    public GamePanelCom Hud => game.Panel<GamePanel>().m_panel;

    /// <summary>Taps a button, after scrolling to it if it lies in a list.</summary>
    public void Tap(Component button)
    {
        ScrollTo(button.Owner);
        game.Tap(button.Owner);
        game.Run(TapRestSec);
    }

    public void TapInTown(Component target)
    {
        CloseDialogs();
        if (DialogPanels.IsPlayerBusy || !target.Exists())
            return;
        game.TapWorld(target.Owner);
        game.Run(DialogSec);
    }

    /// <summary>The dialog that a button of the HUD opens; null if it did not open.</summary>
    public T? OpenFromHud<T>(UiButton button)
        where T : UIObject
    {
        if (Mgr.uiMgr.Get<T>() is { } open)
            return open;
        CloseDialogs();
        if (DialogPanels.IsPlayerBusy || !button.Exists())
            return null;
        Tap(button);
        game.Run(DialogSec);
        return Usable<T>();
    }

    /// <summary>The dialog that something in the town opens; null if it did not open.</summary>
    public T? OpenFromTown<T>(Component target, Func<T, bool>? isRightOne = null)
        where T : UIObject
    {
        if (Shown() is null)
            TapInTown(target);
        return Shown();

        T? Shown() => Usable<T>() is { } panel && isRightOne?.Invoke(panel) != false ? panel : null;
    }

    public void CloseDialogs()
    {
        if (DialogPanels.IsTutorialOpen || !DialogPanels.AnyOpen)
            return;
        if (Scene.Find<DialogView>() is { } dialog)
            Tap(dialog.CloseBtn);
        game.TryRunUntil(() => !DialogPanels.AnyOpen, DialogSec);
    }

    public void LetDialogSettle() => game.Run(DialogSec);

    private static T? Usable<T>()
        where T : UIObject => DialogPanels.IsTutorialOpen ? null : Mgr.uiMgr.Get<T>();

    private void ScrollTo(SceneObject target)
    {
        var list = target.Parent;
        while (list is not null && list.Get<UiScrollView>() is null)
            list = list.Parent;
        if (list is null)
            return;

        for (var notch = 0; notch < MostNotches; notch++)
        {
            var (view, height) = (list.Rect.ScreenArea, HeadlessHost.PointOf(target).Y);
            if (height > view.Min.Y + ListEdge && height < view.Max.Y - ListEdge)
                return;
            game.Wheel(view.Center, Math.Sign(height - view.Center.Y));
            game.Run(WheelRestSec);
        }
    }
}
