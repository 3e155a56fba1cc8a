/*
 * Builds the particle objects for smoke, fire and work sparks. Smoke, Fire and Spray each describe
 * their own emitter and hand it to Emitting, which adds the settings they share and hangs it on a
 * new object. Spray alone is kept from playing on activation and gets a StationEffect, whose
 * DOPlay and DOPause start and stop the emitter beside it.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The smoke, flames and sparks of a shop at work.</summary>
public static class Hearth
{
    /// <summary>
    /// One mesh serves all the emitters here. It is white so that the colour comes from each
    /// emitter's own settings.
    /// </summary>
    private static readonly Mesh Puff = Ball(0.5f, Color.White, 7).ToMesh(grounded: false);

    /// <summary>
    /// A null colour falls back to Snow, and the second tint is a darker shade of whichever was
    /// chosen.
    /// </summary>
    public static SceneObject Smoke(float x, float y, float z, Color? color = null) =>
        Emitting(
            nameof(Smoke),
            new(x, y, z),
            new()
            {
                Rate = 2.4f,
                Direction = new(0.2f, 1, -0.1f),
                Spread = 9,
                Speed = (1.1f, 1.4f),
                Lifetime = (2.4f, 3.2f),
                Size = (0.9f, 1.35f),
                SizeOverLife = [0.35f, 0.9f, 1, 0.75f, 0],
                Colors = [color ?? Snow, (color ?? Snow).Darker(0.08f)],
            }
        );

    /// <summary>Flames that rise from a bed of this width.</summary>
    public static SceneObject Fire(float x, float y, float z, float width = 0.8f) =>
        Emitting(
            nameof(Fire),
            new(x, y, z),
            new()
            {
                Glows = true,
                Rate = 16 * width,
                Area = new(width, 0, 0.2f),
                Spread = 8,
                Speed = (0.8f, 1.4f),
                Lifetime = (0.45f, 0.7f),
                Size = (0.3f, 0.5f),
                SizeOverLife = [0.8f, 1, 0.55f, 0],
                ColorOverLife = [GoldPale.Lighter(0.4f), Yellow, Orange, Red],
            }
        );

    /// <summary>Specks that fly from a worker's station while somebody is at it: sparks, flour, froth.</summary>
    public static SceneObject Spray(float x, float y, float z, Color color) =>
        Emitting(
                nameof(Spray),
                new(x, y, z),
                new()
                {
                    Glows = true,
                    PlaysOnActivate = false,
                    Burst = 6,
                    Duration = 0.7f,
                    Spread = 60,
                    Speed = (2, 3.6f),
                    Gravity = 9,
                    Lifetime = (0.35f, 0.6f),
                    Size = (0.1f, 0.18f),
                    Colors = [color, color.Lighter(0.5f)],
                }
            )
            .With(new StationEffect());

    /// <summary>
    /// Sets Mesh, Loops and Capacity last, so a caller's own values for them would be overwritten.
    /// Rate times the longest lifetime estimates how many particles live at once: Smoke has 2.4 *
    /// 3.2, about 8, and Fire at width 0.8 has 12.8 * 0.7, about 9. A fire wider than about 2.1
    /// would reach the 24.
    /// </summary>
    private static SceneObject Emitting(string name, Vector3 position, ParticleEmitter emitter)
    {
        (emitter.Mesh, emitter.Loops, emitter.Capacity) = (Puff, true, 24);
        return new SceneObject(name) { LocalPosition = position }.With(emitter);
    }
}
