namespace Vellmora.Engine;

/// <summary>Shows a mesh at its object. An <see cref="Animator"/> on the same object poses it.</summary>
public sealed class MeshView : Component
{
    [NotCopied]
    private bool ownsMaterials;

    public Mesh? Mesh { get; set; }

    /// <summary>The mesh is drawn once with each; with none it is drawn in its vertex colours, toon shaded.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that the view neither moves nor changes, so that it can be merged with its neighbours.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Swaps the shared materials for copies that only this view uses, once, and answers those.</summary>
    public Material[] OwnMaterials()
    {
        if (!ownsMaterials)
            Materials = Array.ConvertAll(Materials, material => material.Copy());
        ownsMaterials = true;
        return Materials;
    }
}
