/*
 * Makes the template of a blob shadow: a flat disc facing up, of one tint, whose softness lies
 * entirely in the alpha of its vertices. Template wraps the mesh from SoftDisc with the
 * translucent material, which draws by that alpha. The disc is even out to CoreRadius and fades to
 * nothing at Radius.
 */
namespace Vellmora.Content;

/// <summary>A soft round shadow one unit across, for a <see cref="ShadowCom"/> to move and scale.</summary>
public static class BallShadow
{
    private const int Sides = 16;
    private const float Radius = 0.5f;
    private const float CoreRadius = 0.32f;

    private static readonly Color Shade = Color.Hex("#27406B").WithAlpha(0.3f);

    public static SceneObject Template() =>
        new SceneObject(ShadowCom.PROPRETY_SHADOW_PATH).With(
            new MeshView { Mesh = SoftDisc(), Materials = [Materials.Translucent] }
        );

    private static Mesh SoftDisc()
    {
        // Each side adds two vertices, so the centre, appended last of all, gets index 32.
        // Anything added after the loop must not come before it.
        const int Center = Sides * 2;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var side = 0; side < Sides; side++)
        {
            var outward = Vector3.Transform(Vector3.UnitZ, Turn.AboutY(360f * side / Sides));
            vertices.Add(new(outward * CoreRadius, Vector3.UnitY, Shade.Pack()));
            vertices.Add(new(outward * Radius, Vector3.UnitY, Shade.WithAlpha(0).Pack()));
            // Core vertices have even indices, each followed by its rim vertex. The remainder
            // closes the ring: side 15 joins core 30 to core 0.
            var (core, nextCore) = (side * 2, (side + 1) % Sides * 2);
            // One triangle of the even core, then two for the fading band. All three wind the same
            // way, so the disc faces one side throughout.
            indices.AddRange(Center, core, nextCore, core, core + 1, nextCore + 1, core, nextCore + 1, nextCore);
        }
        return new([.. vertices, new(Vector3.Zero, Vector3.UnitY, Shade.Pack())], [.. indices]);
    }
}
