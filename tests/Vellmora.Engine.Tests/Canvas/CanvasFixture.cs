/*
 * Gives canvas tests a host, a root canvas and helpers to build boxes, a scrolling list and a draw
 * list filled from the current scene.
 */
namespace Vellmora.Engine.Tests;

/// <summary>A fresh world with an empty canvas that takes input.</summary>
public abstract class CanvasFixture
{
    protected static readonly Vector2 Middle = new(360, 640);

    /// <summary>
    /// The Host initialiser runs before this body, so the world exists when the canvas is created
    /// in it.
    /// </summary>
    protected CanvasFixture() => Root = Scene.Create("Canvas").With(new UiCanvas(), new UiRaycaster());

    protected HeadlessHost Host { get; } = new();

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, float width, float height, params Component[] components)
    {
        var box = new SceneObject("Box").With(new UiRect { Size = new(width, height) }).With(components);
        box.SetParent(parent);
        return box;
    }

    protected static UiDrawList Draw()
    {
        var list = new UiDrawList();
        list.Refill();
        return list;
    }

    /// <summary>A view 400 high on ten buttons, each 100 high.</summary>
    protected UiScrollView List()
    {
        var view = Box(Root, 400, 400, new UiImage(), new UiClip());
        var content = Box(view, 400, 0, new UiStack(), new UiFitter());
        // Anchored at its top edge, the content grows downwards from the top of the view as the
        // ten rows stretch it.
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new(0.5f, 1);
        for (var i = 0; i < 10; i++)
            Box(content, 400, 100, new UiImage(), new UiButton());
        var list = view.Add(new UiScrollView { Content = content });
        // One frame lets the layout settle before a test looks at the list.
        Host.Step();
        return list;
    }
}
