/// <summary>The face over a disappointed customer, or over a thief who got away.</summary>
public sealed class GamePanelFaceItemCom : GamePanelIconCom
{
    /// <summary>
    /// The seconds the face stays, counted from StartTrack, which replaces the default.
    /// </summary>
    public float lastSecond = 3;
    public eFaceType faceType;

    private float startTime;
    private SceneObject fullFaceGo = null!;
    private SceneObject nogoodGo = null!;
    private SceneObject thiefGo = null!;

    public enum eFaceType
    {
        Full,
        NoGoods,
        Thief,
    }

    /// <summary>
    /// Has to run before StartTrack, which switches these three children and would find them null.
    /// </summary>
    public void SetGo() =>
        (fullFaceGo, nogoodGo, thiefGo) = (Owner.Child("Full"), Owner.Child("NoGoods"), Owner.Child("Thief"));

    public void StartTrack(SceneObject trans, eFaceType type, float lastSec)
    {
        (target, faceType, lastSecond, startTime) = (trans, type, lastSec, Clock.Time);
        fullFaceGo.IsActive = type == eFaceType.Full;
        nogoodGo.IsActive = type == eFaceType.NoGoods;
        thiefGo.IsActive = type == eFaceType.Thief;
        // Places the face at once, since the base class would move it only at the next late
        // update.
        Owner.LocalPosition = GetPos();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // The face also goes early when the object it follows no longer exists.
        if (!target.Exists() || Clock.Time - startTime > lastSecond)
            Owner.Destroy();
    }
}
