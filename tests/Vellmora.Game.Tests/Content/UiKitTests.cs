/*
 * Checks the sprites in the catalog and a dialog built from the kit's parts. The dialog is copied
 * under the UI root, its list is filled from a hidden template row, and taps and drags are then
 * sent to the buttons on screen. The bought list records which callbacks ran, and in what order.
 */
using Vellmora.Content;
using static Vellmora.Content.UiKit;

public sealed class UiKitTests
{
    [Fact]
    public void Every_drawing_loads_and_its_borders_do_not_cross() =>
        Scenario.Run(_ =>
        {
            var sprites = AssetCatalog
                .Current.Paths.Where(path => path.StartsWith("Texture/"))
                .Select(AssetCatalog.Current.Require<Sprite>);

            Assert.All(
                sprites,
                sprite =>
                    Assert.True(
                        Vector2.LessThanOrEqualAll(sprite.LowBorder + sprite.HighBorder, sprite.Size),
                        sprite.Name
                    )
            );
        });

    [Fact]
    public void A_copied_dialog_lays_out_its_list_and_its_buttons_take_taps_but_not_drags() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var row = Row("Item", 140, PriceFace("Buy", "CommonFree", Tone.Confirm, "Txt", "Cost").Holdable()).Hidden();
            var dialog = Dialog<UiGroup>("CommonFree", 600, ScrollList(row))
                .WithCardInMiddle()
                .With(new UiCanvas(), new UiRaycaster())
                .Copy(Mgr.uiMgr.GetUIRoot());
            var template = dialog.Child("Root/Middle/DrawRoot/ViewRoot/Grid/Item");
            var bought = new List<int>();
            var buttons = Enumerable.Range(0, 8).Select(AddRow).ToList();
            game.Step();
            Assert.Equal(dialog.Child("Root").Rect.ScreenArea, dialog.Child("Root/Middle/BGImg").Rect.ScreenArea);

            // Taken before the list scrolls, so the tap and the start of the drag both fall on the
            // second button.
            var second = HeadlessHost.PointOf(buttons[1]);
            game.Tap(second);
            game.Drag(second, second + new Vector2(0, 900));
            game.Run(2);
            game.Tap(buttons[0]);
            game.Tap(buttons[7]);
            // The drag adds no second 1. It scrolls the list, so row 7 can now be tapped while row
            // 0 is out of reach.
            Assert.Equal([1, 7], bought);

            SceneObject AddRow(int index)
            {
                var copy = template.Copy(template.Parent);
                // The template is hidden and so is its copy, which has to be switched on.
                copy.IsActive = true;
                var button = copy.Child<UIMultiClickButton>("Buy");
                button.clickEff = null;
                button.SetActive(true);
                button.SetCallback(() => bought.Add(index));
                return button.Owner;
            }
        });
}
