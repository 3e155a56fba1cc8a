namespace Vellmora.Content;

/// <summary>Turns a hand about its fingertip, so that it stays on the screen wherever it points.</summary>
public sealed class PointingHand : Component
{
    private const float Reach = 170;
    private const float Tilt = 36;

    protected override void OnLateUpdate()
    {
        var tip = Canvas.ToScreen(Position);
        var tilt = tip.X > Screen.Width - Reach ? -Tilt : Tilt;
        Owner.LocalRotation = Turn.AboutZ(tip.Y < Reach ? 180 - tilt : tilt);
    }
}
