namespace Vellmora.LocalServices;

/// <summary>The pieces of the screens that the services draw over the game. Positions are from the parent's centre.</summary>
internal static class ScreenKit
{
    public static readonly Color Ink = Color.Hex("#4A2F1B");
    public static readonly Color FaintInk = Color.Hex("#8A5630");
    public static readonly Color Night = Color.Hex("#27406B");

    private const int AboveTheGame = 30_000;
    private const float SmallestType = 22;

    /// <summary>Brings a screen to life above everything that is there, earlier screens included.</summary>
    public static SceneObject Show(this SceneObject screen)
    {
        var topmost = Scene.FindAll<UiCanvas>().Select(canvas => canvas.SortingOrder).Append(AboveTheGame).Max();
        screen.With(new UiCanvas { SortingOrder = topmost + 1 }, new UiRaycaster());
        screen.SurvivesSceneChange = true;
        return Scene.Add(screen);
    }

    /// <summary>A screen that keeps the pointer and Escape from the game.</summary>
    public static SceneObject Modal(string name, Color backdrop, Action escape, params IEnumerable<SceneObject> parts)
    {
        var cover = new SceneObject("Backdrop").With(new UiImage { Color = backdrop });
        cover.Rect.Stretch();
        return Sheet(name).With(new KeyGrab(Key.Escape, escape)).With([cover, .. parts]);
    }

    /// <summary>An empty object as large as the screen.</summary>
    public static SceneObject Sheet(string name)
    {
        var sheet = new SceneObject(name);
        sheet.Rect.Stretch();
        return sheet;
    }

    public static SceneObject Card(string titleKey, float height, params IEnumerable<SceneObject> parts) =>
        Panel("Card", "kit_card", 660, height)
            .With(
                Panel("Ribbon", "kit_ribbon", 460, 92)
                    .At(0, height / 2 - 10)
                    .With(Headline("Title", ScreenTexts.Get(titleKey), 36, 340).At(0, 8))
            )
            .With(parts);

    public static SceneObject CloseButton(float cardHeight, Action close) =>
        Picture("CloseBtn", "kit_close", 84).At(304, cardHeight / 2 - 22).OnClick(close);

    public static SceneObject Button(string name, string sprite, string textKey, Action clicked) =>
        Panel(name, sprite, 260, 96).With(Headline("Txt", ScreenTexts.Get(textKey), 32, 220).At(0, 5)).OnClick(clicked);

    public static SceneObject Picture(string name, string sprite, float width, float? height = null) =>
        Box(name, width, height ?? width).With(new UiImage { Sprite = SpriteNamed(sprite), KeepsAspect = true });

    public static SceneObject Panel(string name, string sprite, float width, float height) =>
        Box(name, width, height).With(new UiImage { Sprite = SpriteNamed(sprite), Mode = ImageMode.Sliced });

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
        part.Add<UiButton>().Clicked += clicked;
        return part;
    }

    private static Sprite? SpriteNamed(string name) => AssetCatalog.Current.Load<Sprite>($"Texture/{name}");
}
