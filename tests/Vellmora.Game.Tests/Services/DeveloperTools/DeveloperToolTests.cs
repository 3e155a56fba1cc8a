/// <summary>
/// Exercises the developer aids: the movement recorder, the cheat keys and taps, and the short
/// scale sample. Recorder tests move an object frame by frame, then replay it and compare
/// positions, markers and the number of endings. The tests on a device differ in its
/// IsDeveloperMode flag, which is set before play begins. Expected numbers follow from the inputs,
/// so a change to a speed, step or starting text has to be carried through to the assertions.
/// </summary>
public class DeveloperToolTests
{
    [Theory]
    [InlineData(120, 1)]
    [InlineData(30, 2)]
    public void A_recorded_walk_replays_with_each_of_its_markers_once(int frameRate, float speed) =>
        Scenario.Run(game =>
        {
            game.FrameRate = frameRate;
            var walker = Scene.Create("Walker").With(new DontDestroyCom()).With(new SceneObject("Hat"));
            Recorder.Record([walker]);
            // The walk lasts two seconds at 5 units a second and ends at x = 10. At 120 frames a
            // second, frame 60 is at 2.5 and carries marker 1, and frame 240 is at 10 and carries
            // marker 4.
            for (var frame = 1; frame <= 2 * frameRate; frame++)
            {
                walker.Position = new(5f * frame / frameRate, 0, 0);
                if (frame % (frameRate / 2) == 0)
                    Recorder.AddEvent($"{frame * 2 / frameRate}");
                game.Step();
            }
            Recorder.StopRecord();
            List<(string Marker, float X)> heard = [];
            // Noting the position along with the marker shows that a marker fires where it was
            // recorded, not merely in the right order.
            EvtDispatcher.AddListener(Events.RecordEvent, args => heard.Add(((string)args[0], walker.Position.X)));

            // The second pass shows that a recording can be replayed again, and that losing a
            // recorded child halfway does not stop it.
            for (var replay = 0; replay < 2; replay++)
            {
                var (endings, start) = (0, Clock.Time);
                heard.Clear();
                Recorder.ReplayRecord(speed, () => endings++);
                // A replay switches this component off while it moves the object. It must be on
                // again at the end, as checked below.
                Assert.False(walker.Require<DontDestroyCom>().Enabled);
                // Half a recorded second takes 0.5 / speed of game time, so at speed 2 the walker
                // reaches x = 2.5 after a quarter of a second.
                game.Run(0.5 / speed);
                Assert.Equal(2.5, walker.Position.X, tolerance: 0.5);
                if (replay == 1)
                    walker.Child("Hat").Destroy();

                game.RunUntil(() => endings > 0);
                Assert.Equal(2 / speed, Clock.Time - start, tolerance: 0.15);
                // Running on past the end would reveal a second ending call or a walker that
                // drifts away from x = 10.
                game.Run(0.5);
                Assert.Equal((1, 10, true), (endings, walker.Position.X, walker.Require<DontDestroyCom>().Enabled));
                Assert.Equal(["1", "2", "3", "4"], heard.Select(entry => entry.Marker));
                Assert.All(heard, entry => Assert.Equal(2.5 * int.Parse(entry.Marker), entry.X, tolerance: 0.3));
            }
        });

    [Fact]
    public void A_recording_of_one_frame_ends_at_once_and_only_once() =>
        Scenario.Run(game =>
        {
            var list = new RecordStateList(Scene.Create("Post"));
            var endings = 0;
            list.Start();
            list.Play(() => endings++, 1);
            // The callback has to come from within Play itself, since no frame has run yet. The
            // second check, one second later, rules out a repeat.
            Assert.Equal(1, endings);
            game.Run(1);
            Assert.Equal(1, endings);
        });

    [Fact]
    public void The_purchase_sheet_lies_over_the_game_in_developer_mode_too()
    {
        using var device = new Device { IsDeveloperMode = true };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.WaitForStore();
                game.Tap(game.Open<ScholarPanel>().m_panel.BuyBtn.Owner);
                game.Run(1);
                game.ConfirmPurchase();

                // Ownership shows that the confirmation got through to the sheet although
                // developer mode was on.
                Assert.True(SaveStatic.HasScholar());
            }
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cheats_work_in_developer_mode_alone(bool isOn)
    {
        using var device = new Device { IsDeveloperMode = isOn };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                Scene.Find<S1_GameScene>()!.coinHandler!.Dispose();
                // The balances build on each other, so the order matters: C empties the purse, Q
                // adds 1e18, W adds 1e30, T sets 49,900 and B adds a billion. With cheats off, the
                // starting money stays.
                foreach (
                    var (key, coins) in new[]
                    {
                        (Key.C, 0),
                        (Key.Q, 1e18),
                        (Key.W, 1e30 + 1e18),
                        (Key.T, 49900),
                        (Key.B, 1_000_049_900),
                    }
                )
                {
                    game.Press(key);
                    // The tolerance grows with the expected amount because a double cannot hold
                    // sums near 1e30 exactly. For an amount of zero it is zero.
                    Assert.Equal(isOn ? coins : Const.INIT_MONEY, (double)SaveStatic.GetCoin(), coins * 1e-12);
                }

                TapQuickly(6);
                Mgr.uiMgr.Add<ConfigPanel>(playSound: false);
                TapQuickly(3);
                game.Run(2);
                // Three taps after the pause leave the total at 1000. The next one adds 10,000
                // diamonds and the ad removal together, so the check between them pins down which
                // tap triggers the reward.
                TapQuickly(3);
                Assert.Equal(isOn ? 1000 : 0, SaveStatic.GetDiamond());
                TapQuickly(1);
                Assert.Equal((isOn ? 11000 : 0, isOn), (SaveStatic.GetDiamond(), SaveStatic.HasBoughtNoAd()));

                void TapQuickly(int times)
                {
                    for (var i = 0; i < times; i++)
                        game.Tap(new Vector2(2, 2));
                }
            }
        );
    }

    [Fact]
    public void A_typed_number_is_shown_in_short_scale_and_anything_else_leaves_it() =>
        Scenario.Run(game =>
        {
            var (field, label) = (new UiTextField(), new UiText());
            Scene
                .Create("Sample")
                .With(new UiCanvas(), new UiRaycaster())
                .With(
                    new SceneObject("Field").With(
                        new UiRect { Size = new(200, 60) },
                        new UiText { Text = "1", BlocksPointer = true },
                        field
                    ),
                    new SceneObject("Label").With(
                        label,
                        new ShortScaleExample { inputTarget = field, outputTarget = label }
                    )
                );
            game.Step();
            game.Tap(field.Owner);

            // The field starts with 1, so typing 5 and 6, deleting the 6 and adding two zeros
            // gives 1500.
            Type("56\b00");
            Assert.Equal(ShortScaleString.parseDouble(1500, 1, 1000, useSymbol: true), label.Text);
            // 1500x is not a number: the label keeps its last good text and the rejected input
            // turns up in an expected error.
            Type("x");
            Assert.StartsWith("1.5", label.Text);
            game.ExpectError("1500x");

            void Type(string text)
            {
                foreach (var character in text)
                    game.World.Input.Type(character);
                game.Step(2);
            }
        });
}
