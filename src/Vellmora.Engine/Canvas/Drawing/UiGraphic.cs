namespace Vellmora.Engine;

/// <summary>Something that is drawn in its object's rectangle, and that the pointer may hit there.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A way of drawing other than the plain one.</summary>
    public Material? Material { get; set; }

    public bool BlocksPointer { get; set; }

    /// <summary>Replaces the list's contents with the graphic's quads, as its mesh effects leave them.</summary>
    internal void BuildMesh(List<UiVertex> vertices)
    {
        vertices.Clear();
        AddQuads(vertices, Owner.Rect.Area);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IUiMeshEffect effect and Component { IsRunning: true })
                effect.Modify(vertices);
        }
    }

    protected override void OnCreate() => _ = Owner.Rect;

    private protected abstract void AddQuads(List<UiVertex> vertices, Rect area);
}
