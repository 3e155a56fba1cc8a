/*
 * Turns the settings below into a material for a screen effect. On each call PrepareEffect gets
 * the material from GetMaterial and writes the current settings into it, so a changed field takes
 * effect the next time it is called. The material is made when first needed, reused afterwards and
 * destroyed together with the component. Without a shader there is no material, and the caller
 * gets null.
 */
using System.ComponentModel.DataAnnotations;

/// <summary>Grades its camera's picture and inks the outlines in it.</summary>
public sealed class AnimeLandscapePostEffect : Component, IScreenEffect
{
    private const string ShaderName = "Hidden/AnimeLandscapePostEffect";

    /// <summary>With none, the effect's own shader is found by its name.</summary>
    public Shader? shader;

    /// <summary>
    /// Belongs to this component alone, which destroys it in OnDestroy; sharing it with a copy
    /// would leave the copy with a dead material.
    /// </summary>
    [NotCopied]
    public Material? material;

    [Range(0, 2)]
    public float intensity = 1;

    [Range(0, 2)]
    public float saturation = 1.28f;

    [Range(0, 2)]
    public float contrast = 1.08f;

    [Range(-1, 1)]
    public float brightness = 0.04f;

    [Range(2, 16)]
    public float colorSteps = 7;

    [Range(0, 1)]
    public float posterizeStrength = 0.28f;

    [Range(0, 1)]
    public float shadowLift = 0.22f;

    [Range(0, 4)]
    public float edgeStrength = 0.75f;

    [Range(0, 4)]
    public float edgeWidth = 1;

    public Color edgeColor = new(0.05f, 0.18f, 0.22f);

    [Range(0, 2)]
    public float highlightSoftness = 0.45f;

    [Range(0, 2)]
    public float warmLight = 0.18f;

    [Range(0, 1)]
    public float skyBoost = 0.35f;

    [Range(0, 1)]
    public float greenBoost = 0.28f;

    [Range(0, 1)]
    public float warmBoost = 0.2f;

    [Range(0, 1)]
    public float vignette = 0.12f;

    [Range(0, 1)]
    public float softBlend = 0.08f;

    /// <summary>
    /// The names must match the shader's properties to the letter. When GetMaterial answers null,
    /// the whole chain is skipped and the result is null.
    /// </summary>
    public Material? PrepareEffect() =>
        GetMaterial()
            ?.Set("_Intensity", intensity)
            .Set("_Saturation", saturation)
            .Set("_Contrast", contrast)
            .Set("_Brightness", brightness)
            .Set("_ColorSteps", colorSteps)
            .Set("_PosterizeStrength", posterizeStrength)
            .Set("_ShadowLift", shadowLift)
            .Set("_EdgeStrength", edgeStrength)
            .Set("_EdgeWidth", edgeWidth)
            .Set("_EdgeColor", edgeColor)
            .Set("_HighlightSoftness", highlightSoftness)
            .Set("_WarmLight", warmLight)
            .Set("_SkyBoost", skyBoost)
            .Set("_GreenBoost", greenBoost)
            .Set("_WarmBoost", warmBoost)
            .Set("_Vignette", vignette)
            .Set("_SoftBlend", softBlend);

    protected override void OnDestroy() => material?.Destroy();

    private Material? GetMaterial()
    {
        // A found shader is kept in the field, so the search by name runs once. If it finds
        // nothing, the field stays null and the next call searches again.
        if (!material.Exists())
            material = (shader ??= Shader.Find(ShaderName)) is { } found ? new(found) : null;
        return material;
    }
}
