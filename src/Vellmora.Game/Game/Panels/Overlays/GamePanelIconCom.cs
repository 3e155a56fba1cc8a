/// <summary>A piece of the HUD that hangs over an object or a point of the town.</summary>
public class GamePanelIconCom : Component
{
    // A town object's own position is at its feet.
    private static readonly Vector3 Lift = new(0, 1.5f, 0);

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

    /// <summary>Takes the size and the scale of the overlays' root.</summary>
    public void SetWH(float w, float h, float s) => (width, height, scale) = (w, h, s);

    public void SetTarget(SceneObject? t) => target = t;

    public void SetPos(Vector3 p) => targetPos = p;

    public SceneObject? GetTarget() => target;

    /// <summary>Where on the overlays' root it belongs in this frame.</summary>
    public Vector3 GetPos() => PlaceOver((target.Exists() ? target.Position : targetPos) + offset, scale);

    // Late, so that it never trails the camera or a walker by a frame.
    protected override void OnLateUpdate()
    {
        if (target.Exists())
            Owner.LocalPosition = GetPos();
    }
}
