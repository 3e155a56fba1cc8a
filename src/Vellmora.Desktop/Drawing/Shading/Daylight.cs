namespace Vellmora.Desktop;

/// <summary>The sun as the shaders take it: where it shines, and what multiplies colours in and out of it.</summary>
internal readonly record struct Daylight(Vector3 Direction, Vector3 Lit, Vector3 Shade)
{
    // Laid over a warm colour, blue makes grey. Multiplying keeps it rich, but needs more of a lighter blue.
    private const float ShadeLightening = 1.8f;
    private const float ShadeWeight = 1.4f;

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
