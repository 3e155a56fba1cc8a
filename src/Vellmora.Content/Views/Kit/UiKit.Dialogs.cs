namespace Vellmora.Content;

// Dialogs, and the lists in them.
public static partial class UiKit
{
    public const float DialogWidth = 664;

    /// <summary>The height of the tallest dialog that stays clear of the top bar.</summary>
    public const float TallestDialog = 980;

    private const float DialogDrop = 40;
    private const string CloseMarkPath = "Root/TopBar/CloseBtn/XImg";

    /// <summary>
    /// A card "BGImg" under a "Root" that holds "TopBar" (ribbon "TopImg", "TitleTxt", "CloseBtn/XImg") and "Middle",
    /// where the content goes: the parchment, 584 wide and 104 lower than the dialog.
    /// </summary>
    public static SceneObject Dialog<T>(string title, float height, params SceneObject[] content)
        where T : Component, new() =>
        View<T>(
            Card("BGImg", DialogWidth, height).At(0, -DialogDrop),
            Group("Root", Group("Middle", content).Stretched(40, 56, 40, 48), TopBar("TopBar", title))
                .Sized(DialogWidth, height)
                .At(0, -DialogDrop)
        );

    /// <summary>The ribbon, title and close button along the top edge of a parent that is as large as a card.</summary>
    public static SceneObject TopBar(string name, string title) =>
        Group(
                name,
                Image("TopImg", "kit_ribbon").Sized(528, 104).At(0, -2).Solid(),
                Caption("TitleTxt", title, 38, width: 400).At(0, 9),
                CloseButton().Anchored(Anchor.Right, -30, -27)
            )
            .Band(104, fromTop: -52);

    /// <summary>Moves a dialog's card to "Root/Middle/BGImg".</summary>
    public static SceneObject WithCardInMiddle(this SceneObject dialog)
    {
        var (card, middle) = (dialog.Child("BGImg"), dialog.Child("Root/Middle"));
        card.SetParent(middle, keepWorldPlacement: true);
        card.SiblingIndex = 0;
        return dialog;
    }

    /// <summary>Names the cross on a dialog's close button.</summary>
    public static SceneObject WithCrossNamed(this SceneObject dialog, string name) =>
        dialog.Renaming(CloseMarkPath, name);

    /// <summary>Replaces the cross on a dialog's close button with one set in type, named "XIcon".</summary>
    public static SceneObject WithTextCross(this SceneObject dialog)
    {
        var cross = dialog.Child(CloseMarkPath);
        cross.Parent!.With(Caption("XIcon", size: 62, width: 84).Showing("×").At(0, 10));
        cross.SetParent(null);
        return dialog;
    }

    /// <summary>A scrolling list "DrawRoot/ViewRoot/Grid" in a sunken well. It fills its parent unless it is placed.</summary>
    public static SceneObject ScrollList(params SceneObject[] rows)
    {
        var grid = Stacked("Grid", spacing: 8, rows).Having<UiStack>(stack => stack.Padding = new(0, 8));
        var list = ScrollArea(grid).With(new UiImage { Sprite = SpriteNamed("kit_well"), Mode = ImageMode.Sliced });
        list.Child("ViewRoot").Stretched(top: 3, bottom: 4);
        return list;
    }

    /// <summary>What a scroll area holds: a column that hangs from its top and grows with its children.</summary>
    public static SceneObject Stacked(string name, float spacing, params SceneObject[] children) =>
        Column(name, spacing, children).Pivoted(Anchor.Top).Band(0).Fitted();

    /// <summary>A bare "DrawRoot/ViewRoot", which scrolls its first child if that is too high for it.</summary>
    public static SceneObject ScrollArea(SceneObject content, params SceneObject[] fixedPieces) =>
        Group(
                "DrawRoot",
                Backdrop("ViewRoot", Color.Clear, [content, .. fixedPieces]).Pivoted(Anchor.Top).With(new UiClip())
            )
            .With(new UiScrollView { Content = content });

    /// <summary>A raised row of a list: 568 wide in a list that fills a dialog.</summary>
    public static SceneObject Row(string name, float height, params SceneObject[] children) =>
        Image(name, "kit_row", children).Band(height, margin: 8);
}
