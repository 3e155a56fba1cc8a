using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>A cottage, a few walkers and a list: a little of all that the engine draws.</summary>
internal static class SampleScene
{
    private static readonly Color Parchment = Color.Hex("#FFF4DC");

    public static SceneObject[] Roots() => [Viewer(), Meadow(), Overlay()];

    private static SceneObject Viewer() =>
        new SceneObject("Camera") { Position = new(-30, 36, -30), Rotation = Turn.Euler(42, 45, 0) }.With(
            new Camera { Size = 14, Background = Grass }
        );

    private static SceneObject Meadow() =>
        Join(
                Mat(90, 90, Grass),
                Paving(16, 16, Street),
                Masonry(5, 3, 4, Plaster),
                GableRoof(6, 2, 5, RoofRed, gable: Plaster).Up(3),
                Join(Cylinder(0.3f, 1.5f, Timber), Blob(1.6f, Leaf).Up(1.2f)).At(11, 0, 0).Around(9)
            )
            .ToScenery("Meadow");

    private static SceneObject Overlay()
    {
        var rows = Directory
            .EnumerateFiles(Path.Combine(App.ContentFolder, "Textures", "Products"))
            .Order()
            .Select(file => Row(Path.GetFileNameWithoutExtension(file)));
        var content = new SceneObject("Content").With(new UiStack { Spacing = 8 }, new UiFitter()).With(rows);
        (content.Rect.AnchorMin, content.Rect.AnchorMax) = (new(0.5f, 1), new(0.5f, 1));
        (content.Rect.Pivot, content.Rect.Size) = (new(0.5f, 1), new(560, 0));

        var list = Placed("List", 0, -30, 560, 280, new UiClip(), new UiImage { Color = Color.Clear });
        list.With(content).Add(new UiScrollView { Content = content });
        var dialog = Placed("Dialog", 0, -420, 620, 400, new UiImage { Color = Parchment })
            .With(Placed("Title", 0, 155, 560, 60, Outlined("Market goods 集市商品", 40)), list);

        var button = new UiButton();
        button.Clicked += () => dialog.IsActive = !dialog.IsActive;
        return new SceneObject("Canvas")
            .With(new UiCanvas(), new UiRaycaster())
            .With(
                dialog,
                Placed("Toggle", 0, 540, 300, 90, new UiImage { Color = Green }, button)
                    .With(Placed("Caption", 0, 0, 300, 90, Outlined("Goods", 36)))
            );
    }

    private static SceneObject Row(string product) =>
        Placed(product, 0, 0, 560, 88, new UiImage { Color = Street })
            .With(
                Placed(
                    "Icon",
                    -225,
                    0,
                    80,
                    80,
                    new UiImage { Sprite = AssetCatalog.Current.Require<Sprite>($"Texture/{product}") }
                ),
                Placed(
                    "Name",
                    40,
                    0,
                    420,
                    80,
                    new UiText
                    {
                        Text = $"{product}: 1,234.5 K",
                        FontSize = 22,
                        Color = Ink,
                    }
                )
            );

    private static UiText Outlined(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            OutlineColor = Ink,
            OutlineWidth = 3,
        };

    private static SceneObject Placed(
        string name,
        float x,
        float y,
        float width,
        float height,
        params Component[] parts
    )
    {
        var thing = new SceneObject(name);
        (thing.Rect.Offset, thing.Rect.Size) = (new(x, y), new(width, height));
        return thing.With(parts);
    }
}
