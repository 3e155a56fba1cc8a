/// <summary>The camera rig: swipes pan it, pinches zoom it, taps go through it to the town, and scripts can take it over.</summary>
public sealed class ScreenControlCom : Component
{
    /// <summary>
    /// Share of the remaining way covered per frame, so the glide slows as it nears its end: from
    /// 100 units away it moves 10, then 9, then 8.1.
    /// </summary>
    private const float GlidePerFrame = 0.1f;
    private const float PerspectiveZoomRange = -20;
    private const float PerspectiveFieldOfView = 40;
    private const float PanRayLength = 2000;
    private const float TapRayLength = 1000;

    /// <summary>
    /// These limits hold for swipes; a target set through MoveCamToPos is taken as it is.
    /// </summary>
    public float xMin;
    public float xMax;
    public float zMin;
    public float zMax;
    public float yMin;
    public float yMax;

    /// <summary>Where the rig glides to; zero means nowhere.</summary>
    public Vector3 targetPos;

    public Camera cam = null!;
    public SceneObject camRoot = null!;
    public float zoomSpeed = 0.2f;
    public float nearOrtoZoom = 10;
    public float farOrtoZoom = 20;

    /// <summary>How far the rig pans for each unit that the finger moves over the ground.</summary>
    public float speed = 2;

    /// <summary>From 0 (closest) to 1 (farthest).</summary>
    public float zoomProgress;

    public Status currentStatus;

    /// <summary>Whether taps pass while a script has the camera.</summary>
    public bool canClick = true;

    /// <summary>The wanted kind of camera; the next frame switches to it.</summary>
    public bool isOrthographic;

    /// <summary>
    /// Rig position and ground point at the start of a swipe; the whole swipe is measured from
    /// them.
    /// </summary>
    private Vector3 startCamPos;
    private Vector3 startRayPos;
    private Vector3 lastPos;
    private Vector3 camRight;
    private Vector3 camUp;
    private Vector3 camForward;
    private bool isTouchStarted;

    public enum Status
    {
        Release,
        Script,
    }

    private bool IsScripted => currentStatus == Status.Script;

    private bool CanPan => !IsScripted && Pointer.FingerCount == 1;

    public void MoveCamToPos(Vector3 p, bool nowait)
    {
        // The target is set even for a jump, or else the next frame would glide the rig back
        // towards the old one.
        targetPos = p;
        if (nowait)
            camRoot.Position = p with { Y = camRoot.Position.Y };
    }

    /// <summary>
    /// Taking the camera also blocks taps. A script that wants them to pass must set canClick after
    /// this call, not before.
    /// </summary>
    public void ControlCam(bool flag) => (canClick, currentStatus) = (!flag, flag ? Status.Script : Status.Release);

    public void Zoom(float zoomDelta)
    {
        // With sizes from 10 to 20, a progress of 0.5 gives an orthographic size of 15; a
        // perspective camera is instead moved back to -10 on its local Z.
        zoomProgress = Math.Clamp(zoomProgress + zoomDelta, 0, 1);
        if (cam.IsOrthographic)
            cam.Size = CalculateOrthoSize(zoomProgress);
        else
            cam.Owner.LocalPosition = new(0, 0, PerspectiveZoomRange * zoomProgress);
    }

    public void SetCameraClamp(int xmin, int xmax, int zmin, int zmax) =>
        (xMin, xMax, zMin, zMax) = (xmin, xmax, zmin, zmax);

    /// <summary>
    /// Undoes CalculateOrthoSize: with sizes from 10 to 20, a size of 15 gives 0.5. The result is
    /// not clamped, and the two sizes must differ.
    /// </summary>
    public float CalculateZoomProgress(float orthoSize) => (orthoSize - nearOrtoZoom) / (farOrtoZoom - nearOrtoZoom);

    public float CalculateZoomPerspectiveProgress(float localZ) => localZ / PerspectiveZoomRange;

    public float CalculateOrthoSize(float zoomProgress) =>
        nearOrtoZoom + Math.Clamp(zoomProgress, 0, 1) * (farOrtoZoom - nearOrtoZoom);

    protected override void OnCreate()
    {
        (camRight, camUp) = (Owner.Right, Vector3.UnitY);
        // Crossing with the world's up axis gives a level direction even when the camera looks
        // down, so a swipe pans along the ground.
        camForward = Vector3.Cross(camRight, camUp);
        Gestures.SwipeStarted += OnSwipeStart;
        Gestures.Swiped += OnSwipe;
        Gestures.SwipeEnded += OnSwipeEnd;
        Gestures.PinchedIn += OnPinchIn;
        Gestures.PinchedOut += OnPinchOut;
        Gestures.Tapped += OnTap;
    }

    /// <summary>
    /// Each handler added in OnCreate has to be removed here, or gestures would go on calling a
    /// destroyed rig.
    /// </summary>
    protected override void OnDestroy()
    {
        Gestures.SwipeStarted -= OnSwipeStart;
        Gestures.Swiped -= OnSwipe;
        Gestures.SwipeEnded -= OnSwipeEnd;
        Gestures.PinchedIn -= OnPinchIn;
        Gestures.PinchedOut -= OnPinchOut;
        Gestures.Tapped -= OnTap;
    }

    protected override void OnUpdate()
    {
        // A target shorter than 0.00001 counts as none. The rig's own height is put in, so the
        // glide stays level.
        if (targetPos.LengthSquared() >= 1e-10f)
            camRoot.Position = Vector3.Lerp(camRoot.Position, targetPos with { Y = camRoot.Position.Y }, GlidePerFrame);
        if (cam.IsOrthographic != isOrthographic)
            SwitchMode();
    }

    /// <summary>
    /// Unlike Math.Clamp, this does not throw when min is above max.
    /// </summary>
    private static float Limit(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private void SwitchMode()
    {
        var p = camRoot.Position;
        cam.IsOrthographic = isOrthographic;
        // The two kinds of camera stand at different heights, 70 and 40. The shifts of 20 cancel
        // out over a switch there and back: (0, 40, 0) becomes (20, 70, 20) and then (0, 40, 0)
        // again.
        camRoot.Position = isOrthographic ? new(p.X + 20, 70, p.Z + 20) : new(p.X - 20, 40, p.Z - 20);
        if (!isOrthographic)
            cam.FieldOfView = PerspectiveFieldOfView;
    }

    /// <summary>The ground point under the pointer, or the last one found when there is no ground there.</summary>
    private Vector3 GetCamRayPos() =>
        lastPos = Casts.Ray(cam.RayThrough(Pointer.Position), Layer.Ground, PanRayLength)?.Point ?? lastPos;

    private void OnSwipeStart(Gesture gesture)
    {
        if (CanPan)
            (startCamPos, startRayPos, isTouchStarted) = (camRoot.Position, GetCamRayPos(), true);
    }

    private void OnSwipe(Gesture gesture)
    {
        if (!CanPan || !isTouchStarted)
            return;
        var moved = GetCamRayPos() - startRayPos;
        // The rig goes against the finger, as if the ground were dragged. With right as (1, 0, 0)
        // and speed 2, a move of 3 along X puts the target 6 units to the other side of the start.
        var target = startCamPos - (camRight * moved.X + camUp * moved.Y + camForward * moved.Z) * speed;
        targetPos = new(Limit(target.X, xMin, xMax), Limit(target.Y, yMin, yMax), Limit(target.Z, zMin, zMax));
    }

    private void OnSwipeEnd(Gesture gesture) => isTouchStarted &= IsScripted;

    private void OnPinchIn(Gesture gesture) => Pinch(gesture.PinchAmount);

    private void OnPinchOut(Gesture gesture) => Pinch(-gesture.PinchAmount);

    private void Pinch(float amount)
    {
        if (IsScripted)
            return;
        // Progress is read back from the camera first, so the pinch goes on from what is on screen
        // even if the camera was changed without Zoom.
        zoomProgress = cam.IsOrthographic
            ? CalculateZoomProgress(cam.Size)
            : CalculateZoomPerspectiveProgress(cam.Owner.LocalPosition.Z);
        // Scaled by frame time: an amount of 10 at speed 0.2 over a frame of 0.02 seconds changes
        // the progress by 0.04.
        Zoom(amount * zoomSpeed * Clock.Delta);
    }

    private void OnTap(Gesture gesture)
    {
        if (!Pointer.IsOverUi)
            SendEventToGo();
    }

    private void SendEventToGo()
    {
        if (IsScripted && !canClick)
            return;
        // An icon under the finger wins over whatever lies behind it in the scene. Receivers are
        // found by the method name, so renaming an OnClick such as GroundCom's cuts it off without
        // a compile error.
        if (GamePanelIconCom.TappableUnder(Pointer.Position) is { } overlaid)
            overlaid.Send("OnClick", overlaid.Position);
        else if (Casts.Ray(cam.RayThrough(Pointer.Position), Layer.Clickable | Layer.Ground, TapRayLength) is { } hit)
            hit.Collider.Owner.Send("OnClick", hit.Point);
    }
}
