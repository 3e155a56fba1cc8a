namespace Vellmora.Engine;

/// <summary>Small vector operations that the base library lacks.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The point as seen from above.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>The same direction with length 1, or zero when the vector is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    /// <summary>Goes at most one step toward the target, and never past it.</summary>
    public static Vector3 StepToward(this Vector3 from, Vector3 target, float step)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= step ? target : from + (target - from) * (step / distance);
    }
}
