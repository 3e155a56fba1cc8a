/*
 * Checks that the screen's units, the camera's conversions and Euler angles agree with one
 * another. Creating the HeadlessHost sets up the world behind the static Scene and Screen, so it
 * must exist before they are used, and Resize comes before a camera is asked for points.
 */
namespace Vellmora.Engine.Tests;

public sealed class CameraTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The tighter side decides the scale against 720 by 1280: 360 by 1000 doubles to 720 by 2000.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 720, 1280)]
    [InlineData(1920, 1280, 1920, 1280)]
    [InlineData(360, 1000, 720, 2000)]
    public void The_virtual_screen_just_contains_the_reference_size(
        int width,
        int height,
        float shownWidth,
        float shownHeight
    )
    {
        host.Resize(width, height);

        Assert.Equal(new(shownWidth, shownHeight), Screen.Size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_rays_and_the_drawing_matrices_agree(bool orthographic)
    {
        host.Resize(1920, 1080);
        var camera = Scene.Create("Camera").Add(new Camera { IsOrthographic = orthographic });
        (camera.Position, camera.Owner.Rotation) = (new(-55, 70, -55), Turn.Euler(42, 45, 0));
        var point = new Vector3(6, 4, -2);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.XY());
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        // Guards against a mirrored axis, which the round trips below would not notice.
        Assert.True(
            onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2,
            "The point is up and to the right."
        );
        Near.Equal(point, camera.ScreenToWorld(onScreen.XY(), onScreen.Z));
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Dividing by W gives -1 to 1, which is mapped to 0 to Screen.Size. Z is a distance for
        // ScreenToWorld, so it is left out.
        Near.Equal(
            onScreen with
            {
                Z = 0,
            },
            new((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Size / 2, 0),
            0.05f
        );
    }

    /// <summary>
    /// At 90 degrees of pitch, yaw and roll turn about the same axis, so that case has no roll to
    /// lose.
    /// </summary>
    [Theory]
    [InlineData(42, 45, 10)]
    [InlineData(300, 200, 270)]
    [InlineData(90, 30, 0)]
    public void Angles_survive_the_way_to_a_rotation_and_back(float x, float y, float z) =>
        Near.Equal(new(x, y, z), Turn.Euler(x, y, z).ToEuler(), 0.1f);
}
