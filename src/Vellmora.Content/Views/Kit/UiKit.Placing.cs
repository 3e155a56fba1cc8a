namespace Vellmora.Content;

// Placing and reshaping pieces. Each operation answers the piece, so that they chain.
public static partial class UiKit
{
    /// <summary>Puts the pivot at a distance from the anchor, with y up.</summary>
    public static SceneObject At(this SceneObject piece, float x, float y)
    {
        piece.Rect.Offset = new(x, y);
        return piece;
    }

    /// <summary>Gives the piece a fixed size; it no longer stretches with its parent.</summary>
    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        var rect = piece.Rect;
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.Size = new(width, height);
        piece.Get<UiFitter>()?.MaxWidth = width;
        return piece;
    }

    /// <summary>Places the piece from one of the <see cref="Anchor"/> points of its parent.</summary>
    public static SceneObject Anchored(this SceneObject piece, Vector2 anchor, float x = 0, float y = 0)
    {
        piece.Rect.AnchorMin = piece.Rect.AnchorMax = anchor;
        return piece.At(x, y);
    }

    /// <summary>Chooses the point of the piece by which it is placed; otherwise that is its middle.</summary>
    public static SceneObject Pivoted(this SceneObject piece, Vector2 pivot)
    {
        piece.Rect.Pivot = pivot;
        return piece;
    }

    /// <summary>Makes the piece follow its parent's size, less a margin at each edge.</summary>
    public static SceneObject Stretched(
        this SceneObject piece,
        float left = 0,
        float top = 0,
        float right = 0,
        float bottom = 0
    )
    {
        var rect = piece.Rect;
        rect.Stretch();
        rect.Size = -new Vector2(left + right, top + bottom);
        rect.Offset = new Vector2(left, bottom) + rect.Size * rect.Pivot;
        return piece;
    }

    /// <summary>Makes the piece a band as wide as its parent, at a distance below the parent's top.</summary>
    public static SceneObject Band(this SceneObject piece, float height, float fromTop = 0, float margin = 0)
    {
        var rect = piece.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Anchor.TopLeft, Anchor.TopRight, new(-2 * margin, height));
        return piece.At(margin * (1 - 2 * rect.Pivot.X), -fromTop - height * (1 - rect.Pivot.Y));
    }

    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.LocalRotation = Turn.AboutZ(degrees);
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.IsActive = false;
        return piece;
    }

    public static SceneObject Tinted(this SceneObject piece, Color color) =>
        piece.Having<UiGraphic>(graphic => graphic.Color = color);

    /// <summary>Makes the piece's graphic stop the pointer.</summary>
    public static SceneObject Solid(this SceneObject piece) =>
        piece.Having<UiGraphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Makes a column, line or grid as high as its children need.</summary>
    public static SceneObject Fitted(this SceneObject piece) => piece.With(new UiFitter());

    /// <summary>Changes a component that the piece has.</summary>
    public static SceneObject Having<T>(this SceneObject piece, Action<T> change)
        where T : class
    {
        change(piece.Require<T>());
        return piece;
    }

    /// <summary>Attaches a component whose fields refer to the piece's children.</summary>
    public static SceneObject Wired(this SceneObject piece, Func<SceneObject, Component> make) =>
        piece.With(make(piece));

    /// <summary>Appends children to the object at a path below the piece.</summary>
    public static SceneObject Adding(this SceneObject piece, string path, params SceneObject[] children)
    {
        piece.Child(path).With(children);
        return piece;
    }

    /// <summary>Gives the object at a path below the piece the name that a panel's code knows it by.</summary>
    public static SceneObject Renaming(this SceneObject piece, string path, string name)
    {
        piece.Child(path).Name = name;
        return piece;
    }
}
