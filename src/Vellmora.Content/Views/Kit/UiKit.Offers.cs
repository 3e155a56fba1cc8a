namespace Vellmora.Content;

// What the dialogs that offer something have in common.
public static partial class UiKit
{
    /// <summary>The width of a dialog's picture, and so of everything below it.</summary>
    public const float PictureWidth = 560;

    /// <summary>The width of each of two buttons side by side, and how far from the middle they lie.</summary>
    public const float PairWidth = 264;
    public const float PairOffset = 148;

    /// <summary>Hangs a piece's middle at a distance below the top of its parent.</summary>
    public static SceneObject Hung(this SceneObject piece, float y, float x = 0) => piece.Anchored(Anchor.Top, x, -y);

    /// <summary>A framed illustration at the top of its parent. It ends 248 below.</summary>
    public static SceneObject Illustration(string name, string picture) => Image(name, picture).Hung(128);

    /// <summary>Two or three lines that explain an offer, right below its illustration.</summary>
    public static SceneObject Blurb(string name, string key, float height = 80) =>
        Paragraph(name, key, 27).Sized(PictureWidth - 10, height).Hung(256 + height / 2);

    /// <summary>A large golden figure with an icon before it.</summary>
    public static SceneObject Prize(string name, string icon, string iconName = "IconImg") =>
        Amount(name, icon, 50, width: 420, iconName).Outlined().Tinted(Palette.GoldPale);

    /// <summary>A violet button that says what it does, and how many diamonds that costs.</summary>
    public static SceneObject DiamondButton(string name, string key, int cost, string price = "DiamondTxt") =>
        Button(
                name,
                Tone.Diamond,
                Caption("Txt", key, 30, width: 104).At(-52, Lip),
                Icon("IconImg", "icon_diamond", 44).At(30, Lip),
                Caption(price, size: 32, width: 52).Showing($"{cost}").At(78, Lip)
            )
            .Sized(PairWidth, ButtonHeight);

    /// <summary>The golden button that buys from the store, with its "PriceTxt".</summary>
    public static SceneObject BuyButton() =>
        Button("BuyBtn", Tone.Gold, Shine(), Caption("PriceTxt", size: 38).OnFace()).Sized(380, 100);

    /// <summary>A "Mask" over a button's top surface, which a "Light" keeps crossing.</summary>
    public static SceneObject Shine() =>
        Group("Mask", Image("Light", "kit_shine").With(new Gleam())).Stretched(12, 5, 12, 16).With(new UiClip());
}
