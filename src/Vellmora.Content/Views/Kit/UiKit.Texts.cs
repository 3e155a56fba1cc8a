namespace Vellmora.Content;

// Texts. One with a key is localized; one without shows what the panel's code gives it. All shrink to fit.
public static partial class UiKit
{
    private const float SmallestType = 22;
    private const float OutlineShare = 0.11f;

    public static readonly Color SoftInk = Color.Hex("#85603C");
    public static readonly Color GainInk = Color.Hex("#2F8A2C");

    /// <summary>One line in ink, for parchment.</summary>
    public static SceneObject Label(string name, string key = "", float size = 28, float width = 300)
    {
        var text = new UiText
        {
            FontSize = size,
            MinFontSize = Math.Min(size, SmallestType),
            Wraps = false,
            Color = Palette.Ink,
        };
        var label = Piece(name, width, size * 1.3f).With(text);
        return key == "" ? label : label.With(new UGUILocalzitionCom { key = key });
    }

    /// <summary>One line in white with a dark outline, for buttons, pictures and the open town.</summary>
    public static SceneObject Caption(string name, string key = "", float size = 30, float width = 300) =>
        Label(name, key, size, width).Outlined();

    /// <summary>Wrapping text in ink.</summary>
    public static SceneObject Paragraph(string name, string key = "", float size = 30) =>
        Label(name, key, size).Sized(520, 130).Having<UiText>(text => text.Wraps = true);

    /// <summary>A figure with an icon before it, as a child; the box grows with the figure up to a width.</summary>
    public static SceneObject Amount(
        string name,
        string icon,
        float size = 32,
        float width = 300,
        string iconName = "IconImg"
    )
    {
        var iconSize = size * 1.3f;
        return Label(name, "", size, width)
            .Hugging(width)
            .With(Icon(iconName, icon, iconSize).Anchored(Anchor.Left, -iconSize / 2 - 5, 0))
            .At(iconSize / 2, 0);
    }

    /// <summary>Makes a line of text only as wide as its words, up to a width.</summary>
    public static SceneObject Hugging(this SceneObject label, float width) =>
        label.With(
            new UiFitter
            {
                FitsWidth = true,
                FitsHeight = false,
                MaxWidth = width,
            }
        );

    /// <summary>Makes a text white with a dark outline. Tint it afterwards for another colour.</summary>
    public static SceneObject Outlined(this SceneObject label) =>
        label.Having<UiText>(text =>
            (text.Color, text.OutlineColor, text.OutlineWidth) = (
                Color.White,
                Palette.Ink,
                Math.Max(3, text.FontSize * OutlineShare)
            )
        );

    /// <summary>Gives a text without a key what it shows at first.</summary>
    public static SceneObject Showing(this SceneObject label, string words) =>
        label.Having<UiText>(text => text.Text = words);

    /// <summary>Aligns a text to the left, and has it placed by its left edge.</summary>
    public static SceneObject FlushLeft(this SceneObject label) =>
        label.Pivoted(Anchor.Left).Having<UiText>(text => text.Horizontal = UiAlign.Start);

    /// <summary>Aligns a text to the right, and has it placed by its right edge.</summary>
    public static SceneObject FlushRight(this SceneObject label) =>
        label.Pivoted(Anchor.Right).Having<UiText>(text => text.Horizontal = UiAlign.End);
}
