using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The bursts of particles that the game sets off in the town.</summary>
internal static class Effects
{
    private static Shape Spark => Extrude(Color.White, 0.08f, Outline.Star(4, 0.5f, 0.17f));

    public static void Register(AssetCatalog catalog)
    {
        Add("SmokeExplosionEff", () => [Dust(), Planks()]);
        Add("CongratulationBlastEff", () => [Confetti(), Sparks(26, 20, GoldPale, Linen)]);
        Add("CoinEff", () => [Shower(Drum(0.5f, 0.14f, Gold) + Drum(0.36f, 0.17f, GoldPale)), Sparks(8, 7, GoldPale)]);
        Add("DiamondEff", () => [Shower(Gem(0.5f, Violet)), Sparks(10, 7, Glass, Linen)]);
        Add("SpdUpEff", () => [Haste()]);

        void Add(string name, Func<ParticleEmitter[]> emitters) =>
            catalog.Add($"Effect/{name}", () => new SceneObject(name).With(emitters()));
    }

    private static ParticleEmitter Dust() =>
        new()
        {
            Mesh = Ball(0.5f, Color.White, 10).ToMesh(grounded: false),
            Colors = [Linen, Plaster, Color.White],
            IsSolid = true,
            Burst = 46,
            Area = new(11, 3, 11),
            Spread = 85,
            Speed = (5, 13),
            Drag = 3,
            Gravity = -3,
            Lifetime = (0.9f, 1.3f),
            Size = (4, 7),
            SizeOverLife = [0.3f, 1, 0.95f, 0.7f, 0],
            UsesRealTime = true,
        };

    private static ParticleEmitter Planks()
    {
        var planks = Shower(Box(1.8f, 0.15f, 0.45f, WoodPale));
        (planks.Area, planks.Speed, planks.UsesRealTime) = (new(8, 1, 8), (14, 20), true);
        return planks;
    }

    private static ParticleEmitter Confetti() =>
        new()
        {
            Mesh = Box(1, 0.03f, 0.55f, Color.White).ToMesh(grounded: false),
            Colors = [Red, Yellow, Blue, Green, Pink, Violet],
            Glows = true,
            Burst = 140,
            Area = new(5, 2, 5),
            Spread = 50,
            Speed = (22, 52),
            Drag = 2.6f,
            Gravity = 12,
            Lifetime = (1.5f, 1.95f),
            Size = (0.5f, 0.8f),
            Spin = (250, 700),
            SizeOverLife = [1, 1, 1, 1, 0],
            UsesRealTime = true,
        };

    private static ParticleEmitter Sparks(int count, float speed, params Color[] colors) =>
        new()
        {
            Mesh = Spark.ToMesh(grounded: false),
            Colors = colors,
            Glows = true,
            Burst = count,
            Spread = 80,
            Speed = (speed * 0.7f, speed * 1.5f),
            Drag = 2.5f,
            Lifetime = (0.6f, 1.1f),
            Size = (0.8f, 1.5f),
            Spin = (100, 300),
        };

    private static ParticleEmitter Shower(Shape piece) =>
        new()
        {
            Mesh = piece.ToMesh(grounded: false),
            IsSolid = true,
            Burst = 14,
            Spread = 24,
            Speed = (9, 14),
            Gravity = 24,
            Lifetime = (0.9f, 1.2f),
            Size = (0.8f, 1.1f),
            Spin = (200, 520),
            SizeOverLife = [0.5f, 1, 1, 1, 0],
        };

    private static ParticleEmitter Haste() =>
        new()
        {
            Mesh = Extrude(
                    Color.White,
                    0.1f,
                    (-0.5f, 0),
                    (0, 0.3f),
                    (0.5f, 0),
                    (0.5f, 0.35f),
                    (0, 0.65f),
                    (-0.5f, 0.35f)
                )
                .TurnY(45)
                .ToMesh(grounded: false),
            Colors = [Yellow, Green.Lighter(), Orange],
            Glows = true,
            Loops = true,
            FollowsOwner = true,
            Rate = 9,
            Capacity = 12,
            Area = new(2.4f, 0.4f, 2.4f),
            Spread = 0,
            Speed = (3.8f, 4.8f),
            Lifetime = 0.9f,
            Size = (0.8f, 1.1f),
            SizeOverLife = [0.3f, 1, 1, 0],
        };
}
