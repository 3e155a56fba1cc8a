/*
 * Creates a looping particle emitter styled by the theme's season, and moves it each frame to stay
 * above the spot that the main camera looks at.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Lets petals, leaves or snow drift down wherever the player is looking.</summary>
public sealed class Weather : Component
{
    private const float Height = 12;

    public static SceneObject Create(TownTheme theme)
    {
        var leaf = Sheet(Color.White, new(-0.5f, 0, 0), new(0, 0, 0.3f), new(0.5f, 0, 0), new(0, 0, -0.3f));
        // Snow has about 36 × 5.5 = 198 flakes alive at once, just within Capacity. Raise that
        // along with Rate or Lifetime.
        var emitter = new ParticleEmitter
        {
            Mesh = (theme.Snowy ? Ball(0.42f, Color.White, 5) : leaf).ToMesh(grounded: false),
            Colors = theme.Season switch
            {
                Season.Autumn => [.. theme.Foliage],
                Season.Winter => [Color.White],
                Season.Summer => [GoldPale, Linen],
                _ => [Pink, Pink.Lighter(0.5f)],
            },
            Glows = true,
            Loops = true,
            Rate = theme.Snowy ? 36 : 9,
            Capacity = 200,
            Area = new(80, 0, 80),
            Direction = new(0.5f, -1, -0.3f),
            Spread = 15,
            Speed = (2.2f, 2.8f),
            Lifetime = 5.5f,
            Size = (0.35f, 0.55f),
            Spin = (60, 200),
            SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
        };
        return new SceneObject(nameof(Weather)).With(emitter, new Weather());
    }

    protected override void OnUpdate()
    {
        // Follows the line of sight to y = 6, then rises 6 more to Height. From y = 30 with
        // Forward.Y at −0.6, that is 40 units ahead. The camera must not look level, or the line
        // never gets there.
        if (Camera.Main is { } camera)
            Position =
                camera.Position
                + camera.Owner.Forward * ((Height / 2 - camera.Position.Y) / camera.Owner.Forward.Y)
                + Vector3.UnitY * (Height / 2);
    }
}
