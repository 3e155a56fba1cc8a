/// <summary>A piece of the HUD that hangs over an object or a point of the town.</summary>
public class GamePanelIconCom : Component
{
    // A town object's own position is at its feet.
    private static readonly Vector3 Lift = new(0, 1.5f, 0);

    /// <summary>The least width and height, in screen points, of the area in which an overlay takes taps.</summary>
    private const float LeastTapSize = 80;

    public SceneObject? target;

    /// <summary>The point to hang over while there is no target.</summary>
    public Vector3 targetPos;
    public Vector3 offset;
    public float width;
    public float height;
    public float scale = 1;

    /// <summary>The place over a point of the town, on an overlay root of a given scale.</summary>
    public static Vector3 PlaceOver(Vector3 point, float scale) =>
        Mgr.uiMgr.GetUICam() is not null && Camera.Main is { } camera
            ? Canvas.FromScreen(camera.WorldToScreen(point + Lift).XY()) / scale
            : Vector3.Zero;

    /// <summary>
    /// The object of the town that takes taps, and whose overlay is shown at a screen point: the overlay hangs in front
    /// of everything in the town, so a tap there is meant for that object and for nothing that lies behind it.
    /// </summary>
    public static SceneObject? TappableUnder(Vector2 screenPoint) =>
        Scene
            .FindAll<GamePanelIconCom>()
            .Where(icon => icon.target is { Layer: Layer.Clickable } && icon.Covers(screenPoint))
            .MaxBy(icon => icon.Owner.SiblingIndex)
            ?.target;

    /// <summary>Takes the size and the scale of the overlays' root.</summary>
    public void SetWH(float w, float h, float s) => (width, height, scale) = (w, h, s);

    public void SetTarget(SceneObject? t) => target = t;

    public void SetPos(Vector3 p) => targetPos = p;

    public SceneObject? GetTarget() => target;

    /// <summary>Where on the overlays' root it belongs in this frame.</summary>
    public Vector3 GetPos() => PlaceOver((target.Exists() ? target.Position : targetPos) + offset, scale);

    private bool Covers(Vector2 screenPoint) =>
        target.Exists()
        && Owner.GetAllBelow<UiGraphic>().Any(graphic => TapArea(graphic.Owner.Rect.ScreenArea).Contains(screenPoint));

    /// <summary>An area grown about its centre to the least size that a finger can hit.</summary>
    private static Rect TapArea(Rect area)
    {
        var half = Vector2.Max(area.Size, new(LeastTapSize)) / 2;
        return new(area.Center - half, area.Center + half);
    }

    // Late, so that it never trails the camera or a walker by a frame.
    protected override void OnLateUpdate()
    {
        if (target.Exists())
            Owner.LocalPosition = GetPos();
    }
}
