namespace Vellmora.Content;

/// <summary>The materials that models share. To give one other values, copy it first.</summary>
public static class Materials
{
    /// <summary>What a mesh with no material is drawn with. Vertex alpha 0 glows.</summary>
    public static Material Toon { get; } = Of("Toon");

    /// <summary>Unlit, and as opaque as the vertex alpha says: glass, sparks, blob shadows.</summary>
    public static Material Translucent { get; } = Of("Unlit");

    /// <summary>Translucent, and softly shaded so that a puff looks round.</summary>
    public static Material Smoke { get; } = Of("Unlit").Set("_Shading", 0.7f);

    /// <summary>Unlit, and adds its light to what is behind it: halos and beams.</summary>
    public static Material Glow { get; } = Of("Unlit").Set("_Additive", 1);

    /// <summary>The vertex colour is the water's, and uv.x the distance from the shore in world units.</summary>
    public static Material Water { get; } = Of("Water");

    /// <summary>Lays a figure's shadow flat on the ground, far more cheaply than the shadow map would.</summary>
    public static Material FlatShadow { get; } = Of("Custom/RuntimeShadow");

    /// <summary>Draws an image on the canvas as it is.</summary>
    public static Material CanvasPlain { get; } = Of("Canvas");

    /// <summary>Draws an image on the canvas in shades of grey.</summary>
    public static Material CanvasGrey { get; } = Of("CanvasGrey");

    /// <summary>Dims the screen except for a hole of the size "_Silder" at the canvas point "_Center".</summary>
    public static Material TutorialMask { get; } = Of("TutorialMask");

    /// <summary>The materials of a person: toon shaded, over a flat shadow.</summary>
    public static Material[] Figure => [Toon, FlatShadow];

    /// <summary>A ground whose uv runs over a map that weighs grass, dark grass, street and square.</summary>
    public static Material Ground(Texture control) => Of("Pebbleton/ToonGroundSplat_BuiltIn").Set("_Control", control);

    private static Material Of(string shader) => new(Shaders.Named(shader)) { Name = shader };
}
