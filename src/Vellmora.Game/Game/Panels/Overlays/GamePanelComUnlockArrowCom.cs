/// <summary>The arrow to the next shop: it hangs over the shop, or points to it from the edge of a frame.</summary>
public sealed class GamePanelComUnlockArrowCom : Component
{
    /// <summary>
    /// As a bound on a squared length this means 0.01 units, while in ShareInside it bounds one
    /// axis of the step directly.
    /// </summary>
    private const float Tiny = 0.0001f;
    /// <summary>
    /// A rotation of 0 degrees points the arrow along +X, so -90 turns it straight down at a target
    /// in view.
    /// </summary>
    private const float Downward = -90;

    private static readonly Vector3 ShadowDrop = new(0, -4, 0);

    public SceneObject? mainRoot;
    public SceneObject? rotateRoot;
    public SceneObject? leftBottomLimit;
    public SceneObject? rightTopLimit;
    public SceneObject? arrow;
    public SceneObject? arrowShadow;

    private Camera? targetCamera;
    private Camera? uiCamera;
    /// <summary>
    /// Set by SetTargetPosition and cleared by ClearTarget. While it is false, RefreshArrow returns
    /// at once and targetWorldPos means nothing.
    /// </summary>
    private bool hasTarget;
    private Vector3 targetWorldPos;
    /// <summary>
    /// Holds the rect of this component's own object, not of its parent. The target, the centre and
    /// the frame are all measured in its local space.
    /// </summary>
    private UiRect? cachedParentRect;
    private UiRect? mainRect;
    private Vector3 rotateRootLocalPos;

    /// <summary>The point at which the way from the centre to a target leaves a frame.</summary>
    public static Vector2 GetPointOnLineClampedInRect(Vector2 center, Vector2 target, Vector2 min, Vector2 max)
    {
        var d = target - center;
        // A target on top of the centre gives no direction to follow, so the centre itself is
        // used, brought into the frame.
        if (d.LengthSquared() < Tiny)
            return Vector2.Clamp(center, min, max);

        // The smaller share belongs to the edge that is met first. From (0, 0) to (400, 100) in a
        // frame of ±200 by ±150 the shares are 0.5 and 1.5, so the way ends at half, at (200, 50).
        var t = Math.Min(ShareInside(center.X, d.X, min.X, max.X), ShareInside(center.Y, d.Y, min.Y, max.Y));
        // A share above 1 means that the target lies before the edge, so the way stops at the
        // target. The outer clamp covers a centre that is itself outside the frame.
        return Vector2.Clamp(center + d * Math.Clamp(t, 0, 1), min, max);
    }

    public void SetCameras(Camera? mainCamera, Camera? uiCam) => (targetCamera, uiCamera) = (mainCamera, uiCam);

    public void SetTargetPosition(Vector3 worldPos)
    {
        (targetWorldPos, hasTarget) = (worldPos, true);
        mainRoot?.IsActive = true;
        Owner.IsActive = true;
        // Places the arrow in the same call, so that it does not wait at its last position for the
        // next late update. The target has to be stored before this, because RefreshArrow checks
        // hasTarget.
        RefreshArrow();
    }

    public void ClearTarget() => Owner.IsActive = hasTarget = false;

    public void RefreshArrow()
    {
        if (!hasTarget || !targetCamera.Exists() || mainRect is null || rotateRoot is null)
            return;
        if (leftBottomLimit is null || rightTopLimit is null)
            return;

        PlaceShadow();
        var uiCam = uiCamera ?? Mgr.uiMgr.GetUICam();
        if (uiCam is null || !ScreenToLocalPoint(TargetOnScreen(targetCamera), uiCam, out var target))
            return;
        // The result can be ignored: it depends only on cachedParentRect, which the call above has
        // just shown to be there.
        ScreenToLocalPoint(Screen.Size / 2, uiCam, out var center);

        var (a, b) = (Owner.ToLocal(leftBottomLimit.Position).XY(), Owner.ToLocal(rightTopLimit.Position).XY());
        // Min and Max put the corners in order, whichever way round the two limits lie in local
        // space.
        var frame = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        var isInside = frame.Contains(target);
        var place = isInside ? target : GetPointOnLineClampedInRect(center, target, frame.Min, frame.Max);
        // Zero when the target is inside. Otherwise it runs from the frame's edge to the target
        // and gives the arrow its direction.
        var d = target - place;

        mainRect.Owner.IsActive = true;
        mainRect.Offset = place;
        rotateRoot.LocalPosition = rotateRootLocalPos;
        // Outside the frame the angle comes from d: (0, 50) gives 90 degrees, which is up. If d is
        // too short to give a direction, the last rotation stays.
        if (isInside)
            rotateRoot.LocalRotation = Turn.AboutZ(Downward);
        else if (d.LengthSquared() > Tiny)
            rotateRoot.LocalRotation = Turn.AboutZ(float.RadiansToDegrees(MathF.Atan2(d.Y, d.X)));
    }

    public bool ScreenToLocalPoint(Vector2 screenPos, Camera uiCam, out Vector2 localPoint)
    {
        // Without a rect the point is zero and the method returns false, so a caller must check
        // the result before it uses the point.
        localPoint = cachedParentRect?.Owner.ToLocal(uiCam.ScreenToWorld(screenPos)).XY() ?? Vector2.Zero;
        return cachedParentRect is not null;
    }

    protected override void OnCreate()
    {
        cachedParentRect = Owner.RectIfAny;
        // Objects that are already assigned are kept, and the others are found by name. mainRoot
        // has to come first, since rotateRoot is searched for below it and mainRect is taken from
        // it.
        mainRoot ??= Owner.Find("UnlockInfoRoot");
        rotateRoot ??= mainRoot?.Find("RotationRot");
        leftBottomLimit ??= Owner.Find("LeftBottomLimit");
        rightTopLimit ??= Owner.Find("RightTopLimit");
        mainRect = mainRoot?.RectIfAny;
        rotateRootLocalPos = rotateRoot?.LocalPosition ?? Vector3.Zero;
        // Stays hidden until SetTargetPosition supplies a target.
        Owner.IsActive = false;
    }

    protected override void OnLateUpdate() => RefreshArrow();

    /// <summary>
    /// The share of the step after which one coordinate meets the edge it moves towards: from 0
    /// with a step of -400 and a minimum of -200 it is 0.5. An axis that hardly moves returns 1,
    /// which sets no limit and avoids dividing by almost zero.
    /// </summary>
    private static float ShareInside(float from, float step, float min, float max) =>
        step > Tiny ? (max - from) / step
        : step < -Tiny ? (min - from) / step
        : 1;

    private Vector2 TargetOnScreen(Camera camera)
    {
        var point = camera.WorldToScreen(targetWorldPos);
        // A point behind the camera is projected mirrored, so it is flipped about the middle of
        // the screen. On a screen of 1000 by 600, (300, 200) becomes (700, 400), and the arrow
        // points to the proper side.
        return point.Z > 0 ? point.XY() : Screen.Size - point.XY();
    }

    private void PlaceShadow()
    {
        if (arrow is null || arrowShadow is null)
            return;
        // The shadow is put back on the arrow at each refresh before the drop is added, so the
        // drop does not add up from frame to frame.
        arrowShadow.PlaceOn(arrow);
        arrowShadow.LocalPosition += ShadowDrop;
    }
}
