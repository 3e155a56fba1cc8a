/*
 * Mends the services, then acts as a stuck player would until nothing hinders play, and throws
 * with the last hindrance if that takes too long. The hindrances are checked anew before each try,
 * so one that clears by itself only costs waiting.
 */
using Vellmora.LocalServices;

/// <summary>What a lost player does: waits a little, presses Escape, skips. It must always lead back to play.</summary>
public static class WayBack
{
    private const int Tries = 40;

    public static void Take(GameDriver game, Sabotage sabotage)
    {
        sabotage.MendAll();
        // The check comes before the count, so the result of the 40th try is still looked at
        // before giving up.
        for (var tries = 0; Hindrance(game) is { } hindrance; tries++)
        {
            if (tries == Tries)
                throw new InvalidOperationException($"Escape and skip do not lead back to play: {hindrance}.");

            // With a tutorial on, even tries skip it and odd ones press Escape, so neither way can
            // starve the other.
            if (game.Tutorial is not null && tries % 2 == 0)
                game.SkipTutorial();
            else if (DialogPanels.IsPlayerBusy || IsServiceOnScreen(game))
                game.Press(Key.Escape);
            game.Run(1);
        }
    }

    private static bool IsServiceOnScreen(GameDriver game) =>
        game.Ads.IsShowing
        || Scene.Find(PurchaseSheet.Name) is not null
        || Scene.Find(AdScreens.DebuggerName) is not null;

    /// <summary>
    /// The first match wins, and the town is looked for before the parts of it that are taken to
    /// exist.
    /// </summary>
    private static string? Hindrance(GameDriver game) =>
        IsServiceOnScreen(game) ? "a service's screen stays up"
        : DialogPanels.IsPlayerBusy ? "a dialog or a tutorial stays open"
        : Clock.Scale != 1 ? "time stands still"
        : Scene.Find<TownCom>() is not { isInited: true, autoRun: true } ? "no customers come"
        : Scene.Find<ScreenControlCom>()!.currentStatus != ScreenControlCom.Status.Release ? "the camera is held"
        : !TakesTaps(Mgr.uiMgr.Get<GamePanel>()?.m_panel.ConfigBtn) ? "the HUD takes no taps"
        : !TakesTaps(Mgr.uiMgr.Get<TopBarPanel>()?.m_panel.DiamondBtn) ? "the top bar takes no taps"
        : game.Town.shops.Exists(shop => shop.Owner.Layer != Layer.Clickable) ? "a shop takes no taps"
        : Scene.Find<TownHallCom>()!.Owner.Layer != Layer.Clickable ? "the town hall takes no taps"
        : null;

    private static bool TakesTaps(UiButton? button) =>
        button is { IsRunning: true, Interactable: true }
        && Canvas.ReceiverAt(HeadlessHost.PointOf(button.Owner)) == button.Owner;
}
