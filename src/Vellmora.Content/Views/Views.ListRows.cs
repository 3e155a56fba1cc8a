/*
 * Supplies the measures and small builders from which rows of lists are put together. RowTemplate
 * makes the hidden row with its slot, and the extension methods place a piece in one of its three
 * parts, so that rows keep the same columns. Attributes builds a separate block of named figures,
 * whose ShopInfoAttributeItemCom finds its pieces by name. Offsets count from the edge to which a
 * piece is anchored, and to its middle unless it is flush left.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// What the rows of the dialogs' lists share: a picture on the left, words in the middle, a button on the right.
public static partial class Views
{
    private const float ContentWidth = 584;
    private const float RowHeight = 136;
    /// <summary>
    /// The slot is 106 wide around 66 and ends at 119, so the words begin 11 after it. They end at
    /// 130 + 212 = 342.
    /// </summary>
    private const float RowTextLeft = 130;
    private const float RowTextWidth = 212;
    private const float AttributeHeight = 42;
    private const float AttributeGap = 2;

    private static readonly Color WarningInk = Color.Hex("#C8402B");

    /// <summary>A row of a list with a golden slot for its picture. It stays hidden, for the panel to copy.</summary>
    private static SceneObject RowTemplate(string name, float height, params SceneObject[] children) =>
        Row(name, height, [Slot("SlotImg", 106).InRowSlot(), .. children]).Hidden();

    private static SceneObject RowIcon(string sprite, string name = "IconImg") =>
        Icon(name, sprite, 86).Anchored(Anchor.Left, 66, 10);

    /// <summary>
    /// Shares its 66 with RowIcon and UnderRowSlot. Change all three together, or the picture and
    /// the tag leave the slot.
    /// </summary>
    private static SceneObject InRowSlot(this SceneObject piece) => piece.Anchored(Anchor.Left, 66, 4);

    /// <summary>
    /// A LevelTag, 34 high, reaches here from -21 down to -55 and so lies across the slot's lower
    /// edge at -49.
    /// </summary>
    private static SceneObject UnderRowSlot(this SceneObject piece) => piece.Anchored(Anchor.Left, 66, -38);

    /// <summary>
    /// FlushLeft makes the offset count to the left edge of the text, so titles and notes of
    /// different widths begin on one line.
    /// </summary>
    private static SceneObject InRowText(this SceneObject text, float y) =>
        text.FlushLeft().Anchored(Anchor.Left, RowTextLeft, y);

    private static SceneObject InRowEnd(this SceneObject piece) => piece.Anchored(Anchor.Right, -112, 1);

    private static SceneObject RowTitle(string name, string key = "") => Label(name, key, 28, RowTextWidth);

    /// <summary>
    /// Allows 27 for each line at size 22, so the usual two lines take 54. Text is not measured: a
    /// longer note needs a higher count.
    /// </summary>
    private static SceneObject RowNote(string name, string key = "", int lines = 2) =>
        Paragraph(name, key, 22).Sized(RowTextWidth, 27 * lines).Tinted(SoftInk);

    private static SceneObject RowBar(string name, Tone tone) => ProgressBar(name, tone, RowTextWidth).OnRowBar();

    /// <summary>
    /// A bar is placed by its middle, hence the added half: 130 + 106 = 236, which makes it span
    /// 130 to 342, just like the text.
    /// </summary>
    private static SceneObject OnRowBar(this SceneObject piece) =>
        piece.Anchored(Anchor.Left, RowTextLeft + RowTextWidth / 2, -33);

    /// <summary>
    /// The width is given twice because Sized sets both measures, and only the height of 34 is
    /// meant to differ from a plain badge.
    /// </summary>
    private static SceneObject LevelTag(string name, float width = 100) =>
        Badge(name, Tone.Video, width).Sized(width, 34);

    private static SceneObject LevelText(string name, float width = 92) => Caption(name, size: 22, width: width);

    /// <summary>The pictures of the figures that the first four icons do not cover.</summary>
    private static readonly (eAttribute Kind, string Sprite)[] FigurePictures =
    [
        (eAttribute.Townsfolk, "icon_townsfolk"),
        (eAttribute.Arrival, "icon_arrivals"),
        (eAttribute.Service, "icon_served"),
        (eAttribute.Queue, "icon_queue"),
        (eAttribute.Production, "icon_production"),
        (eAttribute.Selling, "icon_selling"),
        (eAttribute.Seller, "icon_sellers"),
    ];

    /// <summary>"RightContent/Grid/AttributeItem": named figures, one below the other, from the parent's top right.</summary>
    private static SceneObject Attributes(float fromTop, int rows)
    {
        // All eleven icons lie in the same 38 at the left, and none is hidden here, so the
        // component has to leave just one showing. The name runs from 44 to 208 and the badge from
        // 212 to 408. IconNameOf supplies the name both when a figure's icon is made and when it
        // is looked up, and figureIcons keeps the order of FigurePictures, so a new figure needs
        // only an entry in that table.
        var item = Group(
                "AttributeItem",
                [
                    AttributeIcon("CoinIcon", "icon_coin"),
                    AttributeIcon("TimeIcon", "icon_clock"),
                    AttributeIcon("PersonIcon", "icon_person"),
                    AttributeIcon("StockIcon", "icon_stock"),
                    .. FigurePictures.Select(figure =>
                        AttributeIcon(ShopInfoAttributeItemCom.IconNameOf(figure.Kind), figure.Sprite)
                    ),
                    Label("AttributeNameTxt", size: 25, width: 164).FlushLeft().Anchored(Anchor.Left, 44),
                    Badge("BGImg", Tone.Gold, 196).Sized(196, 40).Anchored(Anchor.Right, -98),
                    Caption("AttributeValueTxt", size: 24, width: 178).Anchored(Anchor.Right, -98, 2),
                ]
            )
            .Sized(408, AttributeHeight)
            .Hidden()
            .Wired(row => new ShopInfoAttributeItemCom
            {
                attributeNameTxt = row.Child<UiText>("AttributeNameTxt"),
                attributeValueTxt = row.Child<UiText>("AttributeValueTxt"),
                bg = row.Child<UiImage>("BGImg"),
                coinIcon = row.Child("CoinIcon"),
                timeIcon = row.Child("TimeIcon"),
                personIcon = row.Child("PersonIcon"),
                stockIcon = row.Child("StockIcon"),
                figureIcons =
                [
                    .. FigurePictures.Select(figure => row.Child(ShopInfoAttributeItemCom.IconNameOf(figure.Kind))),
                ],
            });
        // Each row counts with a gap: three rows give 3 * 44 = 132, one gap more than they fill.
        // Pivot and anchor are both the top right corner, so more rows extend the block downwards
        // and fromTop is negated to lead down.
        return Group("RightContent", Column("Grid", AttributeGap, item))
            .Sized(408, rows * (AttributeHeight + AttributeGap))
            .Pivoted(Anchor.TopRight)
            .Anchored(Anchor.TopRight, -14, -fromTop);

        static SceneObject AttributeIcon(string name, string sprite) =>
            Icon(name, sprite, 38).Anchored(Anchor.Left, 19);
    }
}
