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

    public bool Shows(Layer layer) => (Layers & layer) != 0;
}
