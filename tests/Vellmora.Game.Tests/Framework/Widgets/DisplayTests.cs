/*
 * Runs display widgets (a progress bar, two rollers, scattering coins, a sharpened text, a vertex
 * gradient and a frame counter) and checks what they leave on screen. Most tests put their widget
 * on a canvas with Box and Show, then move the game on by steps or seconds and read sizes, colours
 * and texts back. The gradient test needs no running game: it hands vertices straight to
 * ModifyMesh. Expected values depend on the driver's thirty steps a second.
 */
using static Stage;

public class DisplayTests
{
    [Fact]
    public void A_bar_rounds_flashes_and_eases_toward_its_target() =>
        Scenario.Run(game =>
        {
            var bar = new UGUIProgressBarCom { fg = new UiImage { Color = Color.Black } };
            var fill = Box("Fill", 200, 20, bar.fg);
            Show(Box("Bar", 200, 20, bar).With(fill));
            game.Step();

            bar.SetProgress(0.456f);
            // Progress is rounded to hundredths before it is drawn: 0.456 becomes 0.46, and 0.46
            // of 200 is 92, where the raw value would give 91.2.
            Assert.Equal(92, fill.Rect.Width, 0.01);
            Assert.Equal(0.7f, bar.fg.Color.R, 0.01);
            game.Run(1);
            bar.SetProgress(0.46f);
            // The rounded value is the same as before, so the bar must not flash again.
            Assert.Equal(Color.Black, bar.fg.Color);

            bar.SetProgress(-0.2f);
            bar.smooth = 0.2f;
            bar.SetProgress(1.7f);
            game.Step(2);
            // Both inputs are clamped, so the bar eases from 0 to 1. With smooth at 0.2, each step
            // covers a fifth of what is left: two steps give 1 - 0.8 * 0.8 = 0.36, or 72 of 200.
            Assert.Equal(72, fill.Rect.Width, 0.01);
            game.Step(13);
            // Easing alone would leave about 3.5% to go after fifteen steps, so the bar has to
            // snap to its target near the end.
            Assert.Equal((1, 200), (bar.currentProgress, fill.Rect.Width));
        });

    [Fact]
    public void Both_rollers_stop_on_their_choice_and_report_it_once() =>
        Scenario.Run(game =>
        {
            var row = Box("Row", 100, 50).With(Box("TextNum", 100, 50, new UiText()));
            row.IsActive = false;
            var (reel, flicker) = (new RollNumCom { prefab = row }, new JumpNumCom());
            Show(Box("Reel", 100, 50, reel).With(row));
            Show(Box("Flicker", 100, 50, new UiText(), flicker));
            var reported = new List<string>();

            reel.SetRandOptions(new() { ["x2"] = 50, ["x3"] = 50 });
            // The choice is not among the weighted options, yet the reel must still stop on it.
            reel.Select(reported.Add, "x10");
            flicker.SetRandOptions(new() { ["never"] = 0, ["always"] = 100 });
            flicker.Select(reported.Add, "");
            game.Run(3);

            Assert.Equal(["always", "x10"], reported);
            Assert.Equal("always", flicker.Owner.Require<UiText>().Text);
            // The text nearest to height zero is the row that the reel has stopped on.
            var inView = reel.Owner.GetAllBelow<UiText>().MinBy(text => Math.Abs(text.Position.Y))!;
            Assert.Equal("x10", inView.Text);
        });

    [Fact]
    public void Scattered_coins_report_once_when_the_last_has_faded_even_while_the_game_stands_still() =>
        Scenario.Run(game =>
        {
            var coins = Enumerable.Range(0, 3).Select(_ => Show(Box("Coin", 20, 20, new UiImage()))).ToList();
            var alphas = new List<float>();
            Clock.Scale = 0;

            CoinEffCom.BoomAndFlyTo(
                coins,
                100,
                0,
                () => alphas.Add(coins.Max(coin => coin.Require<UiImage>().Color.A))
            );
            game.Run(1.2);

            // The callback records the brightest coin at the moment it is called. One entry of 0.1
            // shows that it came once, and only after the slowest coin had faded.
            Assert.Equal(0.1f, Assert.Single(alphas), 0.001);
            Assert.All(coins, coin => Assert.InRange(coin.LocalPosition.Length(), 0.01f, 100));
        });

    [Fact]
    public void A_sharpened_text_and_its_children_keep_their_size_and_place_on_screen() =>
        Scenario.Run(_ =>
        {
            var (text, sharp, icon) = (new UiText { FontSize = 25 }, new HDFontCom(), Box("Icon", 20, 20));
            icon.LocalPosition = new(60, 0, 0);
            Show(Box("Label", 100, 40, text, sharp).With(icon));
            var before = (text.Owner.Rect.ScreenArea, icon.Rect.ScreenArea);

            sharp.Record();
            sharp.MakeHD(2);
            // The font doubles while both screen areas stay equal. The icon sits 60 off the
            // middle, so a scale that is not made up for would move it as well as resize it.
            Assert.Equal((50, before), (text.FontSize, (text.Owner.Rect.ScreenArea, icon.Rect.ScreenArea)));
            sharp.OnReset();
            Assert.Equal((25, before), (text.FontSize, (text.Owner.Rect.ScreenArea, icon.Rect.ScreenArea)));
        });

    [Fact]
    public void A_gradient_runs_from_the_lowest_vertex_to_the_highest()
    {
        var vertices = new[] { 10, -30, -10 }.Select(y => new UiVertex(new(0, y), default, default)).ToList();

        new UIGradient { bottomColor = Color.Black, topColor = Color.White }.ModifyMesh(vertices);

        // Heights run from -30 to 10, so -10 lies halfway: 0.5 * 255 is 127.5, cut down to 127.
        Assert.Equal([1, 0, 127 / 255f], vertices.Select(vertex => vertex.Color.R));
    }

    [Fact]
    public void The_frame_rate_is_shown_while_the_counter_runs() =>
        Scenario.Run(game =>
        {
            // The expected text has a decimal point, which other cultures may write as a comma.
            using var culture = new Culture("en-US");
            var counter = Scene.Create("Tools").Add<FPSCounter>();
            game.Run(2);
            Assert.Equal("FPS:30.00", Scene.Find<UiText>()?.Text);

            counter.Enabled = false;
            game.Step();
            Assert.Null(Scene.Find<UiText>());
        });
}
