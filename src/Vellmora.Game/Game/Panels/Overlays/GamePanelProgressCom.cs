/// <summary>The bar over a worker or a seller, which is full and gone when the work is done.</summary>
public sealed class GamePanelProgressCom : GamePanelIconCom
{
    public float duration;
    public float cd;

    private float startTime;
    private SceneObject frontGo = null!;
    private UiImage frontImg = null!;

    /// <param name="c">The seconds for which the bar stays empty.</param>
    /// <param name="d">The seconds in which it then fills.</param>
    public void StartCount(SceneObject? t, Vector3 offset, float c, float d)
    {
        (target, this.offset, cd, duration, startTime) = (t, offset, c, d, Clock.Time + c);
        Owner.LocalPosition = GetPos();
    }

    protected override void OnStart()
    {
        frontGo = Owner.Child("FrontImg");
        frontImg = frontGo.Require<UiImage>();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var elapsed = Clock.Time - startTime;
        var isFull = elapsed >= duration;
        frontImg.Fill =
            isFull ? 1
            : elapsed > 0 ? elapsed / duration
            : 0;
        if (isFull)
            Owner.Destroy();
    }
}
