/// <summary>An object's local placement at one moment of a recording.</summary>
public readonly record struct RecordFrame(float sec, Vector3 pos, Quaternion rot, Vector3 scale, string? evtData)
{
    public RecordFrame(
        float t,
        float p_x,
        float p_y,
        float p_z,
        float r_x,
        float r_y,
        float r_z,
        float r_w,
        float s_x,
        float s_y,
        float s_z,
        string e
    )
        : this(t, new(p_x, p_y, p_z), new(r_x, r_y, r_z, r_w), new(s_x, s_y, s_z), e) { }

    public static RecordFrame Of(SceneObject go, float sec) =>
        new(sec, go.LocalPosition, go.LocalRotation, go.LocalScale, "");

    /// <summary>The placement at a time between this sample and a later one.</summary>
    public RecordFrame Toward(RecordFrame next, float t)
    {
        var share = (t - sec) / (next.sec - sec);
        return new(
            t,
            Vector3.Lerp(pos, next.pos, share),
            Quaternion.Lerp(rot, next.rot, share),
            Vector3.Lerp(scale, next.scale, share),
            ""
        );
    }

    public void ApplyTo(SceneObject go) => (go.LocalPosition, go.LocalRotation, go.LocalScale) = (pos, rot, scale);
}
