namespace Vellmora.Content;

/// <summary>
/// Keeps the tutorial's skip button off whatever the player may press beside it. Over the town it stands under the
/// HUD's right-hand column; while a dialog is open, whose buttons may reach that far, it stands in the top corner,
/// which every dialog keeps clear and where the HUD's settings button lies under the dialog's mask.
/// </summary>
public sealed class SkipPlace : Component
{
    public Vector2 OverTown;
    public Vector2 OverDialogs;

    protected override void OnLateUpdate()
    {
        var place = DialogPanels.AnyOpen ? OverDialogs : OverTown;
        if (Owner.Rect.Offset != place)
            Owner.Rect.Offset = place;
    }
}
