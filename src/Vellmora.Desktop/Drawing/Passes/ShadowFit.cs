namespace Vellmora.Desktop;

/// <summary>
/// The box that the shadow map covers. It has room to spare and moves by whole texels, so that panning seldom
/// changes it and never makes shadows shimmer.
/// </summary>
/// <param name="WorldToLight">Turns the world so that the sun shines along z.</param>
internal readonly record struct ShadowFit(Matrix4x4 WorldToLight, Bounds Box)
{
    private const float LowestReceiver = -2;
    private const float HighestReceiver = 14;
    private const float Spare = 1.15f;
    private const float MostSpare = 1.7f;
    private const float SizeStepsPerDoubling = 4;

    /// <summary>A view toward the horizon has shadows up to this far beyond the camera's height.</summary>
    private const float FarthestReceiver = 260;

    /// <summary>Takes the box to the cube from −1 to 1.</summary>
    public Matrix4x4 WorldToClip =>
        WorldToLight * Matrix4x4.CreateTranslation(-Box.Center) * Matrix4x4.CreateScale(new Vector3(2) / Box.Size);

    /// <summary>This fit if it still suits what the camera sees, otherwise a new one.</summary>
    public ShadowFit Following(Camera camera, Vector3 sunDirection, int texels)
    {
        // Lined up with the view, the box wastes least on a tall or a wide window.
        var up = Vector3.Cross(sunDirection, camera.Owner.Right).Normalized();
        var worldToLight = Matrix4x4.CreateLookToLeftHanded(
            Vector3.Zero,
            sunDirection,
            up == Vector3.Zero ? camera.Owner.Up : up
        );
        var needed = Receivers(camera, worldToLight);
        if (worldToLight == WorldToLight && Suits(needed))
            return this;

        var size = new Vector3(RoundUp(needed.Size.X), RoundUp(needed.Size.Y), RoundUp(needed.Size.Z));
        var texel = size / texels;
        return new(worldToLight, Bounds.Around(Vector3.Round(needed.Center / texel) * texel, size));
    }

    private static float RoundUp(float length) =>
        float.Exp2(
            MathF.Ceiling(MathF.Log2(Math.Max(length, 1) * Spare) * SizeStepsPerDoubling) / SizeStepsPerDoubling
        );

    private static Bounds Receivers(Camera camera, in Matrix4x4 worldToLight)
    {
        var farthest = Math.Min(camera.Far, Math.Abs(camera.Position.Y) + FarthestReceiver);
        Bounds? bounds = null;
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.RayThrough(new Vector2(corner & 1, (corner >> 1) & 1) * Screen.Size);
            var height = corner < 4 ? LowestReceiver : HighestReceiver;
            var distance = (height - ray.Origin.Y) / Math.Min(ray.Direction.Y, -1e-3f);
            var point = Vector3.Transform(ray.Origin + ray.Direction * Math.Clamp(distance, 0, farthest), worldToLight);
            bounds = bounds?.Including(point) ?? new(point, point);
        }
        return bounds!.Value;
    }

    private bool Suits(Bounds needed) =>
        Box.Including(needed.Min).Including(needed.Max) == Box
        && Vector2.LessThanOrEqualAll(Box.Size.XY(), needed.Size.XY() * MostSpare);
}
