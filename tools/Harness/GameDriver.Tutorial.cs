namespace Vellmora.Harness;

public sealed partial class GameDriver
{
    private const double TutorialLimitSec = 180;
    private const float RestingDistance = 0.5f;

    /// <summary>The overlay's view while a tutorial runs.</summary>
    public TutorialPanelCom? Tutorial => Mgr.uiMgr.Get<TutorialPanel>()?.m_go.Require<TutorialPanelCom>();

    /// <summary>The screen point that the tutorial's hand points at: a target, or the way on from a text.</summary>
    public Vector2? TutorialHand =>
        Tutorial switch
        {
            { HandGo.IsActiveInScene: true } view => Canvas.ToScreen(view.HandGo.Position),
            { BottomInfoContainer.IsActiveInScene: true } view => PointOf(view.TapToContinueBtn.Owner),
            _ => null,
        };

    /// <summary>Does as the running tutorial says until it is over, or until a condition holds.</summary>
    public void PlayTutorial(Func<bool>? until = null)
    {
        var deadline = Clock.RealTime + TutorialLimitSec;
        while (Mgr.uiMgr.Get<TutorialPanel>() is { } panel && until?.Invoke() != true)
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"The tutorial is stuck at step {panel.StepIndex + 1}.");
            FollowTutorialHand();
        }
    }

    /// <summary>Plays a frame, and taps where the hand points if it has rested there.</summary>
    public void FollowTutorialHand()
    {
        CloseDialogUnderHand();
        var before = TutorialHand;
        Step();
        if (before is { } from && TutorialHand is { } to && Vector2.Distance(from, to) < RestingDistance)
            Tap(to);
    }

    /// <summary>
    /// A dialog that a tap opened just as a script began lies over what the hand points at, with its dim mask. The
    /// overlay lets taps through, so a player closes the dialog first.
    /// </summary>
    private void CloseDialogUnderHand()
    {
        // The overlay steps aside for a dialog that the script does not lead to.
        if (Tutorial is { Owner.IsActiveInScene: false } && TopDialog() is { } aside)
        {
            Tap(aside.CloseBtn.Owner);
            return;
        }
        if (
            DialogPanels.AnyOpen
            && TutorialHand is { } point
            && Canvas.GraphicAt(point)?.Owner.GetAbove<UiButton>() is null
            && Scene.Find<DialogView>() is { } dialog
        )
            Tap(dialog.CloseBtn.Owner);
    }

    private static DialogView? TopDialog() =>
        Scene.FindAll<DialogView>().MaxBy(view => view.Owner.Get<UiCanvas>()?.SortingOrder ?? 0);

    public void SkipTutorial() => Tap(Tutorial!.SkipBtn.Owner);
}
