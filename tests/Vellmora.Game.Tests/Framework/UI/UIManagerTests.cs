/// <summary>
/// Checks how the UI manager opens, stacks, masks and closes views, using small dialogs defined at
/// the end of the class. Each test calls Start first, which registers the views and then starts the
/// managers, and goes on through the static Ui. The dialogs count their purchases and closings, so
/// a test can tell an input that got through or a second close from what should have happened. Time
/// passes only when a test steps or runs the game, which lets it look at a dialog halfway through
/// opening or closing.
/// </summary>
public class UIManagerTests
{
    private static IUIManager Ui => Mgr.uiMgr;

    private static SceneObject? Mask => Ui.GetUIRoot().Find("Mask");

    /// <summary>
    /// Needs a mask to be present. The alpha is rounded to two places so that it can be compared
    /// exactly.
    /// </summary>
    private static (int Order, double Alpha) MaskState =>
        (OrderOf(Mask!), Math.Round(Mask!.Child<UiImage>("BG").Color.A, 2));

    [Fact]
    public void Sorting_orders_only_grow_and_a_system_panel_outlasts_all_but_a_forced_close() =>
        Scenario.Run(game =>
        {
            Start(game);
            var (first, curtain, second) = (Ui.Add<Dialog>(true), Ui.Add<Curtain>(false), Ui.Add<OtherDialog>(false));
            Assert.Same(first, Ui.Add<Dialog>(false));
            // Ordinary dialogs get 2 and then 4, while the curtain keeps the 999 that it returns
            // itself and uses up no number.
            Assert.Equal([2, 999, 4], [OrderOf(first.m_go), OrderOf(curtain.m_go), OrderOf(second.m_go)]);
            Assert.Throws<KeyNotFoundException>(() => Ui.Add<UIObject>(false));
            Assert.Null(Ui.Get<UIObject>());
            game.ExpectError("There is no view");

            Ui.ClearAll();
            game.Step();
            // The dialogs and their mask are gone, and only the system panel is left.
            Assert.Equal([curtain.m_go], Ui.GetUIRoot().Children);
            // The count goes on from 4 to 6 although the earlier dialogs are closed. Adding the
            // open dialog a second time did not advance it either.
            Assert.Equal(6, OrderOf(Ui.Add<Dialog>(false).m_go));

            Ui.Close<Curtain>(false, force: false);
            Assert.Same(curtain, Ui.Get<Curtain>());
            Ui.Close<Curtain>(false, force: true);
            Assert.Null(Ui.Get<Curtain>());
        });

    [Fact]
    public void Dialogs_slide_in_over_one_mask_which_follows_the_topmost() =>
        Scenario.Run(game =>
        {
            Start(game);
            var first = Ui.Add<Dialog>(false);
            // Before any frame has run, the dialog waits a screen's height away at scale zero;
            // half a second later it is in place.
            Assert.Equal((Screen.Height, Vector3.Zero), (first.m_go.LocalPosition.Y, first.m_go.LocalScale));
            game.Run(0.5);
            Assert.Equal((Vector3.Zero, Vector3.One), (first.m_go.LocalPosition, first.m_go.LocalScale));
            // The mask sorts one below the dialog that it serves: 1 under 2 here, and 3 under 4
            // once the second dialog opens.
            Assert.Equal((1, 0.75), MaskState);

            game.Resize(1920, 1080);
            game.Step();
            // A point near the corner must still hit the mask after the resize, or clicks there
            // would reach what lies behind the dialog.
            Assert.Same(Mask!.Child("BG"), Canvas.GraphicAt(new(5, 5))?.Owner);

            Ui.Add<OtherDialog>(false);
            Assert.Equal((3, 0.75), MaskState);
            Ui.Close<OtherDialog>(true, false);
            game.Run(1);
            // Closing the upper dialog hands the mask back to the lower one instead of removing
            // it, and its alpha then settles at 0.7.
            Assert.Equal((1, 0.7), MaskState);

            Clock.Scale = 0;
            Ui.Close<Dialog>(true, false);
            game.Run(1);
            // With the game clock stopped the dialog still shrinks to nothing, but its Close waits
            // until the clock runs again.
            Assert.Equal((Vector3.Zero, 0), (first.m_go.LocalScale, first.Closings));
            Clock.Scale = 1;
            game.Run(0.4);
            Assert.Null(Mask);
            Assert.False(first.m_go.Exists());
        });

    [Fact]
    public void A_dialog_on_its_way_out_takes_no_input_and_is_closed_once() =>
        Scenario.Run(game =>
        {
            Start(game);
            game.FrameRate = 120;
            var dialog = Ui.Add<Dialog>(false);
            game.Run(0.5);
            game.Tap(dialog.Buy.Owner);
            // Shows that the button works while the dialog is open; without it, the unchanged
            // count below would prove little.
            Assert.Equal(1, dialog.Purchases);

            game.World.Input.PointerDown(HeadlessHost.PointOf(dialog.Upgrade.Owner));
            game.Step();
            Ui.Close<Dialog>(true, false);
            // Switches both buttons on again during the way out, so it cannot be their own state
            // that keeps the clicks off.
            dialog.Refresh();
            // The press on Upgrade began before the close and ends after it; the press on Buy
            // falls wholly within it. Neither may count.
            game.World.Input.PointerUp(HeadlessHost.PointOf(dialog.Upgrade.Owner));
            game.World.Input.PointerDown(HeadlessHost.PointOf(dialog.Buy.Owner));
            game.World.Input.PointerUp(HeadlessHost.PointOf(dialog.Buy.Owner));
            game.Step();
            Assert.Equal(1, dialog.Purchases);

            Ui.Close<Dialog>(true, false);
            Ui.ClearAll();
            var next = Ui.Add<Dialog>(false);
            game.Run(1);
            // Two closes and a ClearAll add up to one Close on the old dialog, and its delayed end
            // must not touch the new one of the same type.
            Assert.Equal((1, 0), (dialog.Closings, next.Closings));
        });

    [Fact]
    public void A_dialog_that_fails_to_open_leaves_nothing_half_open_and_stops_the_game() =>
        Scenario.Run(game =>
        {
            Start(game);
            AssetCatalog.Current.Add("UI/brokendialog", View);

            Assert.Throws<FormatException>(() => Ui.Add<BrokenDialog>(false));
            game.Step();

            Assert.Null(Ui.Get<BrokenDialog>());
            // The mask was already up when Init threw, so an empty root shows that it was taken
            // down along with the view.
            Assert.Empty(Ui.GetUIRoot().Children);
            Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
            game.ExpectError("The game stops on an error while opening a dialog: Not a date.");
        });

    [Fact]
    public void Filling_in_a_dialog_is_part_of_opening_it() =>
        Scenario.Run(game =>
        {
            Start(game);
            var dialog = Ui.Add<Dialog>(false, opened => opened.Refresh());
            // The callback also runs when the dialog is already open, and gets that same instance.
            Assert.Same(dialog, Ui.Add<Dialog>(false, opened => Assert.Same(dialog, opened)));
            Assert.Null(game.World.Failure);

            // An exception from the callback stops the game just as one from Init does.
            Assert.Throws<FormatException>(() =>
                Ui.Add<OtherDialog>(false, _ => throw new FormatException("Not a date."))
            );
            Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
            game.ExpectError("The game stops on an error while opening a dialog: Not a date.");
        });

    private static int OrderOf(SceneObject view) => view.Require<UiCanvas>().SortingOrder;

    private static void Start(GameDriver game)
    {
        // The keys are the type names in lower case. View is passed as a method, so the catalog
        // gets a way to build views and not one finished object.
        foreach (var name in new[] { "dialog", "otherdialog", "curtain" })
            AssetCatalog.Current.Add($"UI/{name}", View);
        foreach (var type in new[] { typeof(Dialog), typeof(OtherDialog) })
            UIConfig.m_uiConfigDict[type] = UIConfig.SlideAndScale(type);
        game.StartManagers();
    }

    /// <summary>
    /// The two buttons are 200 wide with centres 300 apart, which leaves 100 between them, so a tap
    /// on one cannot land on the other.
    /// </summary>
    private static SceneObject View()
    {
        var face = new UiImage();
        return new SceneObject("View").With(
            new SceneObject("Buy").With(
                new UiRect { Size = new(200), Offset = new(-150, 0) },
                new UiImage(),
                new UiButton()
            ),
            new SceneObject("Upgrade").With(
                new UiRect { Size = new(200), Offset = new(150, 0) },
                face,
                new UIMultiClickButton { bg = face }
            )
        );
    }

    private class Dialog : UIObject
    {
        public int Purchases { get; private set; }
        public int Closings { get; private set; }
        public UiButton Buy => m_go.Child<UiButton>("Buy");
        public UIMultiClickButton Upgrade => m_go.Child<UIMultiClickButton>("Upgrade");

        public override void Init()
        {
            Ui.AddMask(this);
            Buy.Clicked += () => Purchases++;
            Upgrade.SetCallback(() => Purchases++);
            Refresh();
        }

        /// <summary>
        /// The assignment does two jobs: it makes Buy interactable, and its value, true, is passed
        /// on to switch Upgrade on.
        /// </summary>
        public void Refresh() => Upgrade.SetActive(Buy.Interactable = true);

        public override void Close()
        {
            Closings++;
            Ui.CloseMask(this);
            base.Close();
        }
    }

    /// <summary>
    /// A type of its own is needed to have two dialogs open, since adding the same type again
    /// returns the open one.
    /// </summary>
    private sealed class OtherDialog : Dialog;

    // As a dialog that reads a saved date which is not one.
    private sealed class BrokenDialog : Dialog
    {
        public override void Init()
        {
            // Runs first so that the mask is up and the buttons are wired when the failure comes.
            base.Init();
            throw new FormatException("Not a date.");
        }
    }

    private sealed class Curtain : UIObject
    {
        public override int GetCurrentSortLayer() => 999;

        /// <summary>
        /// This flag makes the panel survive ClearAll and a close that is not forced. It asks for
        /// no mask.
        /// </summary>
        public override void Init() => isSystemUI = true;
    }
}
