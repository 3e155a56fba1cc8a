namespace Vellmora.Content;

/// <summary>
/// Carries the town's camera above the rig's root. The root's own height changes with the kind of camera; the boom
/// makes up for that, so that the same spot of ground stays in the middle of the view.
/// </summary>
public sealed class CameraBoom : Component
{
    private static readonly Quaternion Angle = Turn.Euler(42, 45, 0);

    /// <summary>From the rig's root to the ground in the middle of the view.</summary>
    public static readonly Vector3 ToFocus = new(55, 0, 55);

    private const float OrthographicReach = 105;
    private const float PerspectiveReach = 64;
    private const float NearSize = 11;
    private const float OpeningSize = 26;
    private const float FarSize = 37;

    /// <summary>
    /// The rig glides a tenth of the way each frame, and the ground under the finger moves with it. At this factor
    /// it catches up with the finger in one frame without overshooting, and coasts on after a flick.
    /// </summary>
    private const float PanFactor = 9;

    public ScreenControlCom control = null!;

    private bool wasOrthographic = true;

    public static SceneObject Rig()
    {
        var root = new SceneObject("CamRoot");
        var boom = root.Adopt(new("Boom") { LocalRotation = Angle });
        var lens = boom.Adopt(new("Camera"));
        var control = new ScreenControlCom
        {
            cam = lens.Add(
                new Camera
                {
                    Size = OpeningSize,
                    Near = 5,
                    Far = 400,
                    Background = Palette.GrassDark,
                }
            ),
            camRoot = root,
            isOrthographic = true,
            nearOrtoZoom = NearSize,
            farOrtoZoom = FarSize,
            zoomProgress = (OpeningSize - NearSize) / (FarSize - NearSize),
            speed = PanFactor,
            yMax = 70,
        };
        lens.Add<AnimeLandscapePostEffect>();
        boom.Add(new CameraBoom { control = control }).Aim();
        return root.With(control);
    }

    protected override void OnLateUpdate()
    {
        // Each kind of camera keeps its zoom in a different place.
        if (wasOrthographic != control.cam.IsOrthographic)
            control.Zoom(0);
        wasOrthographic = control.cam.IsOrthographic;
        Aim();
    }

    private void Aim()
    {
        var focus = control.camRoot.Position with { Y = 0 } + ToFocus;
        Position = focus - Owner.Forward * (control.cam.IsOrthographic ? OrthographicReach : PerspectiveReach);
    }
}
