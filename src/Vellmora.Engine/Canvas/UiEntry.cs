namespace Vellmora.Engine;

/// <summary>Something to draw on the canvas, with all that it inherits from the objects above it.</summary>
internal record struct UiEntry(Rect Clip, Color Tint) : IComparable<UiEntry>
{
    public Component Source { get; set; } = null!;
    public int SortingOrder { get; set; }
    public int TreeOrder { get; set; }

    /// <summary>How far a pressed button above has sunk.</summary>
    public float Sink { get; set; }

    public Layer BlockingLayers { get; set; }
    public bool IsLocked { get; set; }
    public bool LetsPointerPass { get; set; }

    public readonly int CompareTo(UiEntry other) =>
        SortingOrder == other.SortingOrder ? TreeOrder - other.TreeOrder : SortingOrder.CompareTo(other.SortingOrder);
}
