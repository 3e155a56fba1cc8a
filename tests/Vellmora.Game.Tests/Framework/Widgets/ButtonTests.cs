/*
 * Tests the button widgets one at a time on a bare stage: the hold button that repeats, the click
 * effect and relay, the grey and video look, and the tab strip. Most tests build a widget, show
 * it, and step one frame before they send input. The hold button's timing follows the game's clock
 * and not the real one, so the expected counts depend on the frame rate that a test sets.
 */
using static Stage;

public class ButtonTests
{
    [Fact]
    public void A_tap_triggers_once_and_a_hold_repeats_faster_and_faster_but_only_while_active() =>
        Scenario.Run(game =>
        {
            game.FrameRate = 120;
            var times = new List<float>();
            var button = HoldButton(() => times.Add(Clock.Time));
            Show(button.Owner);
            game.Step();
            // This tap also means that the button is no longer new, so the hold below waits 0.5 s
            // for its first repeat and not 0.2 s.
            game.Tap(button.Owner);
            Assert.Single(times);

            times.Clear();
            var pressed = Clock.Time;
            game.Hold(button.Owner, 2);
            // The waits shrink from 0.5 to 0.4, 0.3, 0.2, 0.1 and then 0.05 s, and these are their
            // running sums.
            float[] expected = [0.5f, 0.9f, 1.2f, 1.4f, 1.5f, 1.55f];
            // A repeat may come up to 0.07 s late but not early. Zip stops at the shorter list, so
            // missing repeats show only in the count below.
            Assert.All(expected.Zip(times), pair => Assert.InRange(pair.Second - pressed - pair.First, 0, 0.07f));
            // After 1.55 s there is room for 0.45 / 0.05 = 9 more repeats, so 6 + 9 = 15 is the
            // most; the lower bound allows for frames that make each repeat a little late.
            Assert.InRange(times.Count, 12, 15);

            times.Clear();
            button.SetActive(false);
            game.Tap(button.Owner);
            game.Hold(button.Owner, 1);
            Assert.Empty(times);
        });

    // The first repeat waits for 0.2 s of the game's time on a new button and 0.5 s after a release, and the release
    // that follows it adds nothing. Frames of half a second bring a third of a second of the game's time each, so there
    // a press may last one or two seconds before it triggers twice.
    [Theory]
    [InlineData(120, true, 0.15, 1)]
    [InlineData(120, true, 0.25, 1)]
    [InlineData(120, false, 0.45, 1)]
    [InlineData(120, false, 0.55, 1)]
    [InlineData(2, true, 0.5, 1)]
    [InlineData(2, true, 1, 2)]
    [InlineData(2, false, 1.5, 1)]
    [InlineData(2, false, 2, 2)]
    public void A_press_triggers_once_until_its_second_repeat_is_due_on_the_game_clock(
        int frameRate,
        bool isNew,
        double seconds,
        int triggers
    ) =>
        Scenario.Run(game =>
        {
            game.FrameRate = frameRate;
            var times = 0;
            var button = Show(HoldButton(() => times++).Owner);
            game.Step();
            if (!isNew)
                game.Tap(button);

            // Drops the trigger of the tap above, which served only to make the button a used one.
            times = 0;
            game.Hold(button, seconds);
            // The count is 1 on both sides of the first wait, for different reasons: a new button
            // held for 0.15 s triggers on release, and one held for 0.25 s has already triggered
            // by its repeat.
            Assert.Equal(triggers, times);
        });

    [Fact]
    public void Scrolling_a_list_by_a_hold_button_does_not_trigger_it() =>
        Scenario.Run(game =>
        {
            var triggers = 0;
            var button = HoldButton(() => triggers++);
            // The rows are 2000 high in a list of 600, so there is room to scroll.
            var rows = Box("Rows", 400, 2000).With(button.Owner);
            Show(Box("List", 400, 600, new UiScrollView { Content = rows }).With(rows));
            game.Step();

            game.Drag(HeadlessHost.PointOf(button.Owner), HeadlessHost.PointOf(button.Owner) + new Vector2(0, 100));

            Assert.Equal(0, triggers);
            // Makes sure that the drag did scroll; a drag that went nowhere would also leave the
            // count at zero.
            Assert.NotEqual(0, rows.LocalPosition.Y);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_is_no_tap_once_the_button_is_hidden_or_the_game_put_away(bool putsAway) =>
        Scenario.Run(game =>
        {
            var triggers = 0;
            var button = Show(HoldButton(() => triggers++).Owner);
            game.Step();
            var point = HeadlessHost.PointOf(button);
            game.World.Input.PointerDown(point);
            game.Step();

            if (putsAway)
                game.StayAway(TimeSpan.FromMinutes(1));
            else
                button.IsActive = false;
            game.World.Input.PointerUp(point);
            game.Step();
            // Shown again only after the release, so the button must not treat the old press as
            // still waiting for its end.
            button.IsActive = true;
            // One second is longer than either first wait, so a press that was still held would
            // have repeated by now.
            game.Run(1);
            Assert.Equal(0, triggers);

            // The dropped press must not leave the button deaf to the next one.
            game.Tap(button);
            Assert.Equal(1, triggers);
        });

    [Fact]
    public void A_click_is_relayed_and_makes_the_button_swell_and_settle() =>
        Scenario.Run(game =>
        {
            List<string> heard = [];
            var relay = new UGUIEventTriggerCom
            {
                onPointerDown = () => heard.Add("down"),
                onPointerUp = () => heard.Add("up"),
                onPointerClick = () => heard.Add("click"),
            };
            var sparks = new SceneObject("Sparks") { IsActive = false }.Add<ParticleEmitter>();
            var effect = new ButtonClickEffectCom { clickEff = sparks };
            var button = Show(Box("Buy", 200, 80, new UiImage(), new UiButton(), effect, relay).With(sparks.Owner));
            game.Step();

            game.Tap(button);
            Assert.Equal(["down", "up", "click"], heard);
            // Measured right after the tap, while the button is still swollen; 0.3 s later it must
            // be back at exactly its own size.
            Assert.InRange(button.LocalScale.X, 1.01f, 1.1f);
            Assert.True(sparks.IsRunning);
            game.Run(0.3);
            Assert.Equal(Vector3.One, button.LocalScale);
        });

    [Fact]
    public void A_button_that_is_off_turns_grey_and_waits_for_its_video_unless_ads_are_bought_off() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var face = new UiImage { Sprite = AssetCatalog.Current.Require<Sprite>("Texture/blue_btn_bg") };
            var icons = new UIADBtnStateCom { videoIcon = new("Video"), loadingIcon = new("Loading") };
            var button = Box("Watch", 200, 80, face, new UiButton { Interactable = false }, new GreyButtonCom(), icons);
            Show(button.With(icons.videoIcon, icons.loadingIcon));
            game.Run(1);
            Assert.Equal("grey_btn_bg Loading", LookOf(button));

            SaveStatic.GetNoADInfo().hasBought = true;
            // The copy is made after the ads are bought off and while the button is still off. The
            // original was already running by then, so the two differ only in when they began.
            var copy = button.Copy(button.Parent);
            button.Require<UiButton>().Interactable = copy.Require<UiButton>().Interactable = true;
            game.Run(1);
            // Once on, both lose the grey face, but the original shows its video icon and the copy
            // shows none, which leaves the text ending in a space.
            Assert.Equal(("blue_btn_bg Video", "blue_btn_bg "), (LookOf(button), LookOf(copy)));

            // SingleOrDefault throws if two icons are active at once, so this also checks that
            // they exclude each other.
            static string LookOf(SceneObject button) =>
                $"{button.Require<UiImage>().Sprite} {button.Children.SingleOrDefault(icon => icon.IsActive)?.Name}";
        });

    [Fact]
    public void A_tab_shows_its_own_page_alone() =>
        Scenario.Run(game =>
        {
            var strip = new TabColorAreaCom
            {
                selectColor = Color.White,
                unSelectColor = Color.Black,
                buttons = [new(), new()],
                tabs = [new("First"), new("Second")],
            };
            // Select is lazy: each box is built around its button when With walks the sequence,
            // and walking it again would build new boxes.
            var buttons = strip.buttons.Select(button => Box("Tab", 100, 80, new UiImage(), button));
            Show(new SceneObject("Strip").With(strip).With(buttons));
            // The first tab is chosen without any tap.
            Assert.Equal([true, false], strip.tabs.Select(page => page.IsActive));

            game.Tap(strip.buttons[1].Owner);
            Assert.Equal([false, true], strip.tabs.Select(page => page.IsActive));
            Assert.Equal([Color.Black, Color.White], strip.buttons.Select(button => button.Image.Color));
        });

    /// <summary>
    /// The same image is the box's graphic and the button's bg. The result is the component and is
    /// not yet on the stage, so callers pass its Owner to Show or put it in a list.
    /// </summary>
    private static UIMultiClickButton HoldButton(Action callback)
    {
        var face = new UiImage();
        return Box("Upgrade", 200, 80, face)
            .Add(
                new UIMultiClickButton
                {
                    bg = face,
                    isActive = true,
                    callback = callback,
                }
            );
    }
}
