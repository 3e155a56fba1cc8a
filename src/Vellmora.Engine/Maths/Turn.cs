namespace Vellmora.Engine;

/// <summary>Rotations in degrees, in a left-handed space with y up and z forward.</summary>
public static class Turn
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AboutY(float degrees) => Euler(0, degrees, 0);

    public static Quaternion AboutZ(float degrees) => Euler(0, 0, degrees);

    /// <summary>The upright rotation whose forward axis runs along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, direction.XZ().Length()),
            0
        );

    /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; all of it counts as yaw.
        return MathF.Abs(m.M32) > 0.99999f
            ? new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
