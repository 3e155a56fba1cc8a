/*
 * Screens are built here as trees of SceneObjects: Box makes a sized object, Picture, Panel and
 * Label put an image or text on it, and Card, CloseButton and Button combine those. The helpers
 * return the object they make or change, so that calls can be chained. A finished tree, often from
 * Modal or Sheet, goes to Show, which gives it a canvas and adds it to the scene.
 */
namespace Vellmora.LocalServices;

/// <summary>The pieces of the screens that the services draw over the game. Positions are from the parent's centre.</summary>
internal static class ScreenKit
{
    public static readonly Color Ink = Color.Hex("#4A2F1B");
    public static readonly Color FaintInk = Color.Hex("#8A5630");
    public static readonly Color Sky = Color.Hex("#2F9BE8");
    public static readonly Color Dusk = Color.Hex("#14203ACC");

    private const int AboveTheGame = 30_000;
    private const float SmallestType = 22;

    /// <summary>Brings a screen to life above everything that is there, earlier screens included.</summary>
    public static SceneObject Show(this SceneObject screen)
    {
        // Nothing can go above a canvas of the highest order: one more would wrap round to the lowest.
        var orders = Scene.FindAll<UiCanvas>().Select(canvas => canvas.SortingOrder);
        // The appended value is a floor and keeps Max from failing on an empty scene. With no
        // canvas the screen gets 30,001; with one already at 30,001 it gets 30,002.
        var topmost = orders.Where(order => order < int.MaxValue).Append(AboveTheGame).Max();
        screen.With(new UiCanvas { SortingOrder = topmost + 1 }, new UiRaycaster());
        screen.SurvivesSceneChange = true;
        return Scene.Add(screen);
    }

    /// <summary>A screen that keeps the pointer and Escape from the game.</summary>
    public static SceneObject Modal(string name, Color backdrop, Action escape, params IEnumerable<SceneObject> parts)
    {
        var cover = new SceneObject("Backdrop").With(new UiImage { Color = backdrop });
        cover.Rect.Stretch();
        // The backdrop goes in ahead of the parts so that it lies behind them, and it is stretched
        // so that no gap lets the pointer through.
        return Sheet(name).With(new KeyGrab(Key.Escape, escape)).With([cover, .. parts]);
    }

    /// <summary>An empty object as large as the screen.</summary>
    public static SceneObject Sheet(string name)
    {
        var sheet = new SceneObject(name);
        sheet.Rect.Stretch();
        return sheet;
    }

    /// <summary>
    /// The ribbon's centre lies 2 units below the card's top edge, so about half of it stands out
    /// above. For a height of 800 it is at 398 and reaches from 346 to 450.
    /// </summary>
    public static SceneObject Card(string titleKey, float height, params IEnumerable<SceneObject> parts) =>
        Panel("Card", "kit_card", 660, height)
            .With(
                Panel("Ribbon", "kit_ribbon", 540, 104)
                    .At(0, height / 2 - 2)
                    .With(Headline("Title", ScreenTexts.Get(titleKey), 38, 390).At(0, 11))
            )
            .With(parts);

    /// <summary>
    /// Add it to the card itself and pass that card's height. The 304 is tied to the card's width
    /// of 660, whose right edge is at 330; change the two together.
    /// </summary>
    public static SceneObject CloseButton(float cardHeight, Action close) =>
        Picture("CloseBtn", "red_round_bg", 84, 88)
            .At(304, cardHeight / 2 - 12)
            .With(Picture("Cross", "kit_cross", 48).At(0, 5))
            .OnClick(close);

    public static SceneObject Button(string name, string sprite, string textKey, Action clicked) =>
        Panel(name, sprite, 260, 96).With(Headline("Txt", ScreenTexts.Get(textKey), 32, 220).At(0, 5)).OnClick(clicked);

    public static SceneObject Picture(string name, string sprite, float width, float? height = null) =>
        Box(name, width, height ?? width).With(new UiImage { Sprite = SpriteNamed(sprite), KeepsAspect = true });

    public static SceneObject Panel(string name, string sprite, float width, float height) =>
        Box(name, width, height).With(new UiImage { Sprite = SpriteNamed(sprite), Mode = ImageMode.Sliced });

    /// <summary>
    /// The box is 1.4 times the type size for each line: size 32 on 2 lines gives a height of 89.6.
    /// Text wraps only if more than one line is allowed.
    /// </summary>
    public static SceneObject Label(
        string name,
        string text,
        float size,
        float width,
        int lines = 1,
        Color? color = null,
        UiAlign align = UiAlign.Center
    ) =>
        Box(name, width, size * 1.4f * lines)
            .With(
                new UiText
                {
                    Text = text,
                    FontSize = size,
                    MinFontSize = SmallestType,
                    Wraps = lines > 1,
                    Color = color ?? Ink,
                    Horizontal = align,
                }
            );

    public static SceneObject Headline(string name, string text, float size, float width)
    {
        var label = Label(name, text, size, width, color: Color.White);
        // The outline grows with the type, a tenth of its size: 3.8 for a card's title of 38.
        var type = label.Require<UiText>();
        (type.OutlineColor, type.OutlineWidth) = (Ink, size / 10);
        return label;
    }

    public static SceneObject Box(string name, float width, float height)
    {
        var box = new SceneObject(name);
        box.Rect.Size = new(width, height);
        return box;
    }

    public static SceneObject At(this SceneObject part, float x, float y)
    {
        part.Rect.Offset = new(x, y);
        return part;
    }

    public static SceneObject OnClick(this SceneObject part, Action clicked)
    {
        // Adds a button component with each call, so call it once for a part.
        part.Add<UiButton>().Clicked += clicked;
        return part;
    }

    private static Sprite SpriteNamed(string name) => AssetCatalog.Current.Require<Sprite>($"Texture/{name}");
}
