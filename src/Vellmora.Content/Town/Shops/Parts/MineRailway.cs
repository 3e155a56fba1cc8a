using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The mine's track, which runs along z, and the ore basket that rides on it.</summary>
internal static class MineRailway
{
    private const float Gauge = 1;
    private const float Speed = 2.4f;
    private const float SecondsLoading = 1;
    private const float SecondsUnloading = 3;

    /// <summary>A basket's own speed is fixed, so it runs inside an object that is this much larger than life.</summary>
    private const float Magnification = Speed / BasketCom.speed;

    /// <summary>Rails from a buffer stop at the origin toward +z.</summary>
    public static Shape Track(float length) =>
        Join(
            Mat(2, length, StoneDark.Darker(0.15f)).At(0, 0.045f, length / 2),
            Box(1.65f, 0.12f, 0.3f, Wood).At(0, 0, length / 2).Repeat((int)(length / 0.65f), z: 0.65f).Varied(),
            Box(0.12f, 0.12f, length, Steel).At(Gauge / 2, 0.12f, length / 2).MirrorX(),
            Box(0.26f, 0.85f, 0.3f, Timber).Repeat(2, x: Gauge),
            Box(1.7f, 0.32f, 0.2f, Linen).At(0, 0.45f, -0.2f),
            Pane(0.3f, 0.32f, Red).At(0, 0.45f, -0.31f).Repeat(3, x: 0.62f)
        );

    /// <summary>Answers the basket, whose parent belongs in the shop. It goes in empty and comes back with a gem.</summary>
    public static SceneObject Basket(Vector3 stop, Vector3 inside)
    {
        var gem = Join(
                Gem(0.62f, Jewels.Aquamarine, 6).TurnZ(20).Up(1.65f),
                Blob(0.32f, GoldPale, sides: 4).At(0.2f, 1.2f, 0.5f).Around(2)
            )
            .ToObject("Gem");
        var basket = Tub().ToObject("Basket").With(gem);
        basket.LocalScale = new(1 / Magnification);
        basket.Add(
            new BasketCom
            {
                gem = gem,
                vecs = [.. new[] { stop, inside, stop, stop }.Select(point => point / Magnification)],
                delays = [0, SecondsLoading, SecondsUnloading],
            }
        );
        new SceneObject("Railway") { LocalScale = new(Magnification) }.With(basket);
        return basket;
    }

    private static Shape Tub() =>
        Join(
            Drum(0.24f, 0.14f, Coal).TurnY(90).At(Gauge / 2 + 0.05f, 0.48f, 0.45f).MirrorX().MirrorZ(),
            Many(
                3,
                band =>
                    Block(
                            0.95f + band * 0.12f,
                            1.35f + band * 0.12f,
                            1.1f + band * 0.12f,
                            1.5f + band * 0.12f,
                            0.24f,
                            Straw.Darker(band % 2 * 0.15f + 0.05f)
                        )
                        .Up(0.52f + band * 0.24f)
            ),
            Mat(1.2f, 1.6f, Timber.Darker(0.4f)).Up(1.25f),
            OnWalls(1.34f, 1.74f, side => Box(side + 0.14f, 0.16f, 0.14f, Red).Up(1.2f))
        );
}
