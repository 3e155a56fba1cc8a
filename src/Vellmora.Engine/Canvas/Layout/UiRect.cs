namespace Vellmora.Engine;

/// <summary>
/// An object's rectangle on the canvas, anchored to its parent's. The object's local position is where the pivot
/// lies, so either it or <see cref="Offset"/> may be set.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;
    private Vector2? offsetToApply;

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point that the object is placed by and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>What is added to the span between the anchors; where they coincide, the size itself.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 Offset
    {
        get => Owner is null ? offsetToApply ?? Vector2.Zero : Owner.LocalPosition.XY() - anchorPoint;
        set
        {
            if (Owner is null)
                offsetToApply = value;
            else
                Owner.LocalPosition = new(anchorPoint + value, Owner.LocalPosition.Z);
        }
    }

    /// <summary>The resulting rectangle, in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The resulting width. Setting it takes the span between the anchors into account.</summary>
    public float Width
    {
        get => Area.Width;
        set => Size = Size with { X = value - Span.X };
    }

    public float Height
    {
        get => Area.Height;
        set => Size = Size with { Y = value - Span.Y };
    }

    /// <summary>The upright box around the rectangle, in screen points.</summary>
    public Rect ScreenArea
    {
        get
        {
            var (a, b) = (Corner(Area.Min), Corner(Area.Max));
            var (c, d) = (Corner(new(Area.Min.X, Area.Max.Y)), Corner(new(Area.Max.X, Area.Min.Y)));
            return new(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );

            Vector2 Corner(Vector2 local) => Canvas.ToScreen(Owner.ToWorld(new(local, 0)));
        }
    }

    private Rect ParentArea => Owner?.Parent?.RectIfAny?.Area ?? default;

    private Vector2 Span => (AnchorMax - AnchorMin) * ParentArea.Size;

    /// <summary>Makes the rectangle follow its parent's, less a margin on every side.</summary>
    public void Stretch(float margin = 0) =>
        (AnchorMin, AnchorMax, Size, Offset) = (Vector2.Zero, Vector2.One, new(-2 * margin), Vector2.Zero);

    public bool Contains(Vector2 screenPoint) =>
        !Area.IsEmpty
        && Matrix3x2.Invert(Canvas.PlacementOf(Owner), out var toLocal)
        && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    internal override void OnAttach()
    {
        Owner.RectIfAny = this;
        if (offsetToApply is { } offset)
            Offset = offset;
        offsetToApply = null;
        Area = default;
        Refresh();
    }

    /// <summary>Follows the parent's rectangle, keeping the offset, and passes a change on to the children.</summary>
    internal void Refresh()
    {
        var size = Span + Size;
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        var isChanged = area != Area;
        Area = area;
        if (Owner is null)
            return;

        var point = ParentArea.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * ParentArea.Size;
        if (point != anchorPoint)
            Owner.LocalPosition += new Vector3(point - anchorPoint, 0);
        anchorPoint = point;
        if (!isChanged)
            return;

        Owner.InvalidateLayout();
        Owner.Parent?.InvalidateLayout();
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].RectIfAny?.Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }
}
