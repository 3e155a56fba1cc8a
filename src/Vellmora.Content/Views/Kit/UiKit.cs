namespace Vellmora.Content;

/// <summary>
/// The pieces that every view is declared from. Each takes the name that the panel's code looks for, and lies in the
/// middle of its parent until it is placed. Only cards, buttons and lists stop the pointer.
/// </summary>
public static partial class UiKit
{
    public static Sprite SpriteNamed(string name) => AssetCatalog.Current.Require<Sprite>($"Texture/{name}");

    /// <summary>The root of a view: as large as the screen, with the panel's view component.</summary>
    public static SceneObject View<T>(params SceneObject[] children)
        where T : Component, new() => Group(typeof(T).Name, children).With(new T());

    /// <summary>An unseen holder, as large as its parent unless it is given a size.</summary>
    public static SceneObject Group(string name, params SceneObject[] children) =>
        Piece(name, 0, 0).Stretched().With(children);

    /// <summary>A sprite at its own size. One with borders is sliced; any other keeps its proportions.</summary>
    public static SceneObject Image(string name, string sprite, params SceneObject[] children)
    {
        var picture = SpriteNamed(sprite);
        var image = new UiImage
        {
            Sprite = picture,
            Mode = ImageMode.Sliced,
            KeepsAspect = true,
            BlocksPointer = false,
        };
        return Piece(name, picture.Size.X, picture.Size.Y).With(image).With(children);
    }

    public static SceneObject Icon(string name, string sprite, float size = 64) =>
        Image(name, sprite).Sized(size, size);

    /// <summary>A sheet of one colour over the whole parent. It stops the pointer even when it is clear.</summary>
    public static SceneObject Backdrop(string name, Color color, params SceneObject[] children) =>
        Group(name, children).With(new UiImage { Color = color });

    /// <summary>Lines its active children up from top to bottom.</summary>
    public static SceneObject Column(string name, float spacing, params SceneObject[] children) =>
        Group(name, children).With(new UiStack { Spacing = spacing });

    /// <summary>Lines its active children up from left to right, around its middle.</summary>
    public static SceneObject Line(string name, float spacing, params SceneObject[] children) =>
        Group(name, children)
            .With(
                new UiStack
                {
                    IsRow = true,
                    Spacing = spacing,
                    Vertical = UiAlign.Center,
                }
            );

    public static SceneObject Grid(
        string name,
        int columns,
        Vector2 cell,
        float spacing,
        params SceneObject[] children
    ) =>
        Group(name, children)
            .With(
                new UiGrid
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(spacing),
                }
            );

    private static SceneObject Piece(string name, float width, float height) =>
        new SceneObject(name) { Layer = Layer.UI }.With(new UiRect { Size = new(width, height) });
}
