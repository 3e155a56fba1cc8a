/*
 * Turns the world's canvases into draw items that point into one shared vertex list. Refill lays
 * out first, then passes each visible entry to Add, which places it on the screen and has
 * TryAddMesh append a graphic's vertices. The spans handed out look into the lists themselves, so
 * they must be read before the next Refill.
 */
using System.Runtime.InteropServices;

namespace Vellmora.Engine;

/// <summary>A picture of the canvas, from back to front and in screen points. A host keeps one and refills it.</summary>
public sealed class UiDrawList
{
    // Outlines and glyphs reach a little beyond their quads.
    private const float Overhang = 24;

    private readonly List<UiDrawItem> items = [];
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiVertex> mesh = [];

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<UiVertex> VerticesOf(in UiDrawItem item) =>
        CollectionsMarshal.AsSpan(vertices).Slice(item.FirstVertex, item.VertexCount);

    /// <summary>Takes in the current world's canvases, leaving out what cannot be seen.</summary>
    public void Refill()
    {
        items.Clear();
        vertices.Clear();
        Canvas.LayOut();
        foreach (ref readonly var entry in World.Current.Canvas.Gather())
        {
            if (entry.Tint.A > 0 && !entry.Clip.IsEmpty)
                Add(entry);
        }
    }

    private void Add(in UiEntry entry)
    {
        var placement = Canvas.PlacementOf(entry.Source.Owner);
        // Sink comes off the finished placement, so it counts in screen points whatever the
        // object's own scale.
        placement.M32 -= entry.Sink;
        var first = vertices.Count;
        // Particles skip the mesh and get an item with no vertices; a rejected graphic leaves
        // neither vertices nor item.
        if (entry.Source is UiGraphic graphic && !TryAddMesh(graphic, placement, entry))
            return;

        // The longer transformed axis counts: axes scaled by 2 and 3 give 3.
        var scale = Math.Max(float.Hypot(placement.M11, placement.M12), float.Hypot(placement.M21, placement.M22));
        items.Add(new(entry.Source, entry.Clip, first, vertices.Count - first, entry.Tint, scale));
    }

    private bool TryAddMesh(UiGraphic graphic, Matrix3x2 placement, in UiEntry entry)
    {
        if (graphic.Color.A <= 0 || placement.GetDeterminant() == 0)
            return false;

        graphic.BuildMesh(mesh);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh))
        {
            vertex.Position = Vector2.Transform(vertex.Position, placement);
            vertex.Color *= entry.Tint;
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }
        // Tested after mesh effects and placement, since both move the corners.
        if (entry.Clip.Intersect(new(min - new Vector2(Overhang), max + new Vector2(Overhang))).IsEmpty)
            return false;

        vertices.AddRange(mesh);
        return true;
    }
}
