namespace Vellmora.Desktop;

/// <summary>The sun as the shaders take it: where it shines, and what multiplies colours in and out of it.</summary>
internal readonly record struct Daylight(Vector3 Direction, Vector3 Lit, Vector3 Shade)
{
    private const float ShadeWeight = 1.45f;

    // Laid over a warm colour, blue makes grey. Multiplying by a lighter blue that leans to violet keeps it rich.
    private static readonly Vector3 ShadeLightening = new(2.3f, 1.6f, 1.85f);

    private static readonly Daylight Morning = Of(
        new SceneObject("Sun") { Rotation = Turn.Euler(50, 78, 0) }.Add<Sunlight>()
    );

    /// <summary>The scene's sun or, with none, a morning sun from the upper left of the town's view.</summary>
    public static Daylight Current
    {
        get
        {
            foreach (var sun in Scene.Running<Sunlight>())
                return Of(sun);
            return Morning;
        }
    }

    private static Daylight Of(Sunlight sun) =>
        new(
            sun.Owner.Forward,
            sun.Lit.ToVector().AsVector3(),
            Vector3.Lerp(
                Vector3.One,
                sun.Shade.ToVector().AsVector3() * ShadeLightening,
                Math.Min(sun.Shade.A * ShadeWeight, 1)
            )
        );
}
