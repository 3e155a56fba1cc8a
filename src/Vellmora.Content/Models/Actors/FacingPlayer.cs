namespace Vellmora.Content;

/// <summary>Keeps an object's front toward the town camera, whose heading never changes.</summary>
public sealed class FacingPlayer : Component
{
    private static readonly Quaternion CameraHeading = Turn.AboutY(45);

    protected override void OnLateUpdate() => Owner.Rotation = CameraHeading;
}
