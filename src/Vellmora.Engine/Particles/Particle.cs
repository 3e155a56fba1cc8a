namespace Vellmora.Engine;

/// <summary>One speck of a <see cref="ParticleEmitter"/>. Its public values are ready to draw, in world space.</summary>
public struct Particle
{
    internal Vector3 Velocity;
    internal Vector3 SpinAxis;
    internal float SpinSpeed;
    internal float Age;
    internal float Lifetime;
    internal float BirthSize;
    internal Color BirthColor;

    public Vector3 Position { readonly get; internal set; }

    /// <summary>The scale of the emitter's mesh, or the width of its sprite.</summary>
    public float Size { readonly get; internal set; }

    public Color Color { readonly get; internal set; }

    /// <summary>How far the particle has spun, in degrees.</summary>
    public float Angle { readonly get; internal set; }

    public readonly Quaternion Rotation => Quaternion.CreateFromAxisAngle(SpinAxis, float.DegreesToRadians(Angle));

    /// <summary>Takes the emitter's mesh to this particle.</summary>
    public readonly Matrix4x4 Matrix =>
        (Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation)) with
        {
            Translation = Position,
        };
}
