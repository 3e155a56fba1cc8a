namespace Vellmora.Engine;

/// <summary>
/// Throws out short-lived particles, in a burst, at a steady rate, or both. In the world each shows a small mesh; on
/// the UI layer they are sprites that stay in the plane of the canvas. Lengths follow the object's scale.
/// </summary>
public sealed class ParticleEmitter : Component
{
    [NotCopied]
    private Particle[] particles = [];

    [NotCopied]
    private int count;

    [NotCopied]
    private float elapsed;

    [NotCopied]
    private float owed;

    [NotCopied]
    private bool isBurstDue;

    [NotCopied]
    private Vector3 lastPosition;

    public Mesh? Mesh { get; set; }

    /// <summary>What a particle shows on the UI layer; without one it is a plain square.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the particles shine in their own colour instead of being shaded.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether the particles are opaque things, which hide each other and are lit as the world is.</summary>
    public bool IsSolid { get; set; }

    /// <summary>The particles thrown out together at the start of each run.</summary>
    public int Burst { get; set; }

    /// <summary>The particles thrown out in each second of a run.</summary>
    public float Rate { get; set; }

    /// <summary>The length of one run, in seconds.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlaysOnActivate { get; set; } = true;
    public bool UsesRealTime { get; set; }

    /// <summary>Whether living particles move with the object; otherwise they are left behind.</summary>
    public bool FollowsOwner { get; set; }

    public int Capacity { get; set; } = 64;

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The middle of the cone in which particles leave, in the object's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 30;

    public Interval Speed { get; set; } = 1;
    public Interval Lifetime { get; set; } = 1;
    public Interval Size { get; set; } = 1;

    /// <summary>Degrees a second. A particle that spins is born at a random angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>The downward pull; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, as a share of its speed in each second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle is born in one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Factors on a particle's size, evenly spaced from its birth to its end.</summary>
    public float[] SizeOverLife { get; set; } = [1, 1, 0];

    /// <summary>Tints on a particle's colour, evenly spaced from its birth to its end.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>True until the run is over and its last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    private bool IsFlat => Owner.Layer == Layer.UI;

    /// <summary>Starts a new run, here and in the emitters below this one.</summary>
    public void Play() => ForTree(Owner, static emitter => emitter.Restart());

    /// <summary>Ends the run, here and below. Living particles see their time out.</summary>
    public void Stop() => ForTree(Owner, static emitter => emitter.IsEmitting = false);

    internal static void AdvanceAll()
    {
        foreach (var emitter in Scene.Running<ParticleEmitter>())
        {
            if (emitter.IsPlaying)
                emitter.Advance(emitter.UsesRealTime ? Clock.RealDelta : Clock.Delta);
        }
    }

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
            Restart();
    }

    protected override void OnDeactivate() => (IsEmitting, count) = (false, 0);

    private static void ForTree(SceneObject root, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    private static (int From, int To, float Share) KeysAt(float life, int keyCount)
    {
        var place = life * (keyCount - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, keyCount - 1), place - from);
    }

    // The burst waits for the frame's end, by when a pooled effect has been put in its place.
    private void Restart() => (IsEmitting, isBurstDue, elapsed, owed) = (true, true, 0, 0);

    private void Advance(float seconds)
    {
        var shift = FollowsOwner ? Position - lastPosition : Vector3.Zero;
        lastPosition = Position;
        Move(seconds, shift);
        if (IsEmitting)
            Emit(seconds);
    }

    private void Move(float seconds, Vector3 shift)
    {
        var pull = new Vector3(0, -Gravity * Owner.Scale.Y * seconds, 0);
        var damping = MathF.Exp(-Drag * seconds);
        var living = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            var before = particle.Velocity;
            particle.Velocity = (before + pull) * damping;
            particle.Position += shift + (before + particle.Velocity) * (seconds / 2);
            particle.Angle += particle.SpinSpeed * seconds;
            Dress(ref particle);
            particles[living++] = particle;
        }
        count = living;
    }

    private void Emit(float seconds)
    {
        owed += Rate * (Loops ? seconds : Math.Min(seconds, Duration - elapsed)) + (isBurstDue ? Burst : 0);
        var due = (int)owed;
        owed -= due;
        if (due > 0 && particles.Length < Math.Max(Capacity, Burst))
            Array.Resize(ref particles, Math.Max(Capacity, Burst));
        for (; due > 0 && count < particles.Length; due--)
            particles[count++] = Spawn();

        elapsed += seconds;
        isBurstDue = elapsed >= Duration;
        if (isBurstDue)
            (IsEmitting, elapsed) = (Loops, 0);
    }

    private Particle Spawn()
    {
        var scale = MathF.Abs(Owner.Scale.Y);
        var spins = Spin != default;
        var particle = new Particle
        {
            Position = Owner.ToWorld(Area * new Vector3(Chance.Value, Chance.Value, Chance.Value) - Area / 2),
            Velocity = Vector3.Transform(DrawDirection(), Owner.Rotation) * (Speed.Draw() * scale),
            SpinAxis = IsFlat ? Vector3.UnitZ : Chance.OnUnitSphere(),
            SpinSpeed = Spin.Draw(),
            Angle = spins ? Chance.Between(0, 360) : 0,
            Lifetime = Math.Max(Lifetime.Draw(), float.Epsilon),
            BirthSize = Size.Draw() * scale,
            BirthColor = Colors[Chance.Integer(0, Colors.Length)],
        };
        Dress(ref particle);
        return particle;
    }

    private Vector3 DrawDirection()
    {
        if (IsFlat)
            return Vector3.Transform(Direction.Normalized(), Turn.AboutZ(Chance.Between(-Spread, Spread)));

        var along = Chance.Between(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Chance.Value * MathF.Tau);
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Vector3.Transform(new(cos * across, sin * across, along), Turn.Facing(Direction));
    }

    private void Dress(ref Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var (from, to, share) = KeysAt(life, SizeOverLife.Length);
        particle.Size = particle.BirthSize * float.Lerp(SizeOverLife[from], SizeOverLife[to], share);
        (from, to, share) = KeysAt(life, ColorOverLife.Length);
        particle.Color = particle.BirthColor * Color.Lerp(ColorOverLife[from], ColorOverLife[to], share);
    }
}
