namespace Vellmora.Desktop;

/// <summary>What a pass draws from: the camera or the sun.</summary>
/// <param name="WorldToClip">With depths from −1 to 1.</param>
public readonly record struct Viewpoint(Matrix4x4 WorldToClip, Vector3 Forward, bool IsOrthographic, Layer Layers)
{
    private static readonly Matrix4x4 WidenDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Frustum Frustum { get; } = new(WorldToClip);

    public static Viewpoint Of(Camera camera) =>
        new(camera.View * camera.Projection * WidenDepth, camera.Owner.Forward, camera.IsOrthographic, camera.Layers);

    /// <summary>About how many of the window's pixels a box's diagonal would cover, seen from the side.</summary>
    public float PixelsAcross(in Bounds box)
    {
        var upward = new Vector3(WorldToClip.M12, WorldToClip.M22, WorldToClip.M32).Length();
        var depth = Math.Abs(Vector4.Transform(box.Center, WorldToClip).W);
        return box.Size.Length() * upward / depth * World.Current.WindowSize.Y / 2;
    }

    public bool Shows(Layer layer) => (Layers & layer) != 0;
}
