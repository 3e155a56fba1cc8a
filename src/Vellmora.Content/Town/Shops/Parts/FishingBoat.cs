/*
 * Assembles the boat as a rigged scene object: Create joins hull, rigging and catch into one shape
 * on a single rocking bone, adds the skipper and gives BoatCom the closed course from OnCourse.
 * The parts are modelled with the bow towards +z and the top of the deck at 0.45, on which
 * skipper, fish and barrel stand. Moving the deck means changing those heights too.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The fish shop's smack, which sails a round off the jetty and puts in there each time.</summary>
internal static class FishingBoat
{
    private const int CoursePoints = 72;
    private const float SecondsAtJetty = 4;

    /// <summary>
    /// One sine over the phase: 3.5 at a quarter, −3.5 at three quarters and 0 at both ends, so the
    /// rocking repeats without a jump.
    /// </summary>
    private static readonly Rig Rig = new(
        [new("Hull", -1, default)],
        [new("Rock", 3.4f, (phase, pose) => pose[0].Turn.Z = MathF.Sin(phase * MathF.Tau) * 3.5f)]
    );

    /// <param name="centre">The middle of the round, on the water.</param>
    /// <param name="reach">Half the round's length along x and z. The boat puts in at its −z end.</param>
    public static SceneObject Create(Color paint, Vector3 centre, Vector2 reach) =>
        (Hull(paint) + Rigging(paint) + Catch())
            .ToRigged("Boat", Rig)
            .With(Skipper())
            .With(
                new BoatCom
                {
                    speed = 1.8f,
                    vecs = [.. Enumerable.Range(0, CoursePoints).Select(i => centre + OnCourse(i, reach))],
                    delays = [SecondsAtJetty],
                }
            );

    private static SceneObject Skipper()
    {
        var skipper = People.Person(Costumes.Seller(Trade.Fish), nameof(Skipper));
        skipper.LocalPosition = new(-0.2f, 0.45f, -1.4f);
        // He is carried, so his feet must not follow the boat's speed, and his shadow has no ground to lie on.
        skipper.Require<Gait>().Enabled = false;
        skipper.Require<MeshView>().Materials = [];
        return skipper;
    }

    private static Vector3 OnCourse(int point, Vector2 reach)
    {
        // Point 0 gives (0, 0, −reach.Y), the jetty end, and point 18 gives (−reach.X, 0, 0).
        // Points are 5 degrees apart, and the last, 71, stops one step short of the first, so none
        // is doubled.
        var (sin, cos) = MathF.SinCos(MathF.Tau * point / CoursePoints);
        return new(-sin * reach.X, 0, -cos * reach.Y);
    }

    private static Shape Hull(Color paint)
    {
        // Half ribs from stern to bow, mirrored below; the last is just 0.03 wide, so the two
        // sides all but close at the bow.
        Vector3[][] ribs =
        [
            Rib(-2, 0.75f, 0.85f),
            Rib(-0.6f, 1.05f, 0.7f),
            Rib(0.9f, 0.95f, 0.78f),
            Rib(2.4f, 0.03f, 1.15f),
        ];
        // Four points on a rib give three strakes, of which the middle one is pale. The index [^1]
        // takes the top point of each rib, so the timber rail follows the sheer. The glowing slab
        // at 0.03 reaches beyond the hull and shows as a white rim round it at the water.
        return Join(
            Loft((_, strake) => strake == 1 ? Linen : paint, ribs).MirrorX(),
            Many(3, i => Beam(ribs[i][^1], ribs[i + 1][^1], 0.16f, Timber)).MirrorX(),
            Box(1.45f, 1.1f, 0.12f, paint).At(0, -0.25f, -2),
            Slab(
                    WoodPale,
                    0.05f,
                    (-0.7f, -2),
                    (0.7f, -2),
                    (0.97f, -0.6f),
                    (0.85f, 0.9f),
                    (0, 2.2f),
                    (-0.85f, 0.9f),
                    (-0.97f, -0.6f)
                )
                .Up(0.4f),
            Slab(
                    Snow.Glowing(),
                    0.02f,
                    (-0.9f, -2.3f),
                    (0.9f, -2.3f),
                    (1.15f, -0.5f),
                    (0.95f, 1.1f),
                    (0, 2.55f),
                    (-0.95f, 1.1f),
                    (-1.15f, -0.5f)
                )
                .Up(0.03f)
        );

        static Vector3[] Rib(float z, float beam, float sheer) =>
            [
                new(beam * 0.6f, -0.3f, z * 0.88f),
                new(beam * 0.95f, sheer - 0.42f, z * 0.98f),
                new(beam, sheer - 0.2f, z),
                new(beam, sheer, z),
            ];
    }

    private static Shape Rigging(Color paint)
    {
        const int Cloths = 4;
        // Four cloths need five seams, hence Cloths + 1; the colours alternate from linen at the
        // foot.
        return Join(
            Cylinder(0.08f, 4.9f, Timber, 5).At(0, 0, 0.6f),
            Rod(new(0, 1.5f, 0.6f), new(1.6f, 1.5f, -1.45f), 0.06f, Timber),
            Loft((cloth, _) => cloth % 2 == 0 ? Linen : paint, [.. Enumerable.Range(0, Cloths + 1).Select(Seam)]),
            Sheet(Linen, new(0, 4.2f, 0.7f), new(0, 1.3f, 2.35f), new(0.4f, 1.4f, 0.8f)),
            Sheet(Yellow, new(0, 4.9f, 0.6f), new(0, 4.55f, 0.6f), new(0.2f, 4.72f, -0.3f))
        );

        static Vector3[] Seam(int seam)
        {
            // Seam 0 is at 1.55 with full spread and seam 4 at 4.43 with 0.24, which tapers the
            // sail. The middle point lies off the straight line between the ends: on seam 0 it is
            // at z −0.15 where the line would pass −0.71, which gives the sail its belly.
            var (y, spread) = (1.55f + seam * 0.72f, 1 - seam * 0.19f);
            return
            [
                new(0, y, 0.55f),
                new(spread, y, 0.55f - 0.7f * spread),
                new(1.55f * spread, y, 0.55f - 1.95f * spread),
            ];
        }
    }

    private static Shape Catch() =>
        Join(Props.Produce(Seafood.Mackerel).At(-0.3f, 0.45f, -0.2f), Props.Barrel().Scaled(0.6f).At(0, 0.45f, 1.3f));
}
