namespace Vellmora.Engine;

/// <summary>Looks along its object's forward axis and fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that shows the world: the first running one that is not the canvas's.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scene.Running<Camera>())
            {
                if (!camera.ShowsCanvas)
                    return camera;
            }
            return null;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float Size { get; set; } = 10;

    /// <summary>The perspective view's vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1000;
    public Color Background { get; set; } = Color.Black;
    public Layer Layers { get; set; } = ~Layer.UI;

    /// <summary>Makes this the canvas's camera, for which one world unit is one pixel of the virtual screen.</summary>
    public bool ShowsCanvas { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    /// <summary>Left-handed, with depths from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(HalfView(1).X * 2, HalfView(1).Y * 2, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Screen.Width / Screen.Height,
                Near,
                Far
            );

    /// <summary>A world point's screen point. Its z is the depth before the camera: negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Inverse(Owner.Rotation));
        var depth = seen.Z == 0 ? 1e-6f : seen.Z;
        return new((seen.XY() / HalfView(depth) + Vector2.One) * Screen.Size / 2, seen.Z);
    }

    /// <summary>The world point that lies at a screen point and a depth before the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        var seen = new Vector3((point / Screen.Size * 2 - Vector2.One) * HalfView(depth), depth);
        return Position + Vector3.Transform(seen, Owner.Rotation);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint);
        return new(origin, IsOrthographic ? Owner.Forward : (ScreenToWorld(screenPoint, 100) - origin).Normalized());
    }

    private Vector2 HalfView(float depth)
    {
        var screen = Screen.Size;
        if (ShowsCanvas)
            return screen / 2;
        var halfHeight = IsOrthographic ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return screen * (halfHeight / screen.Y);
    }
}
