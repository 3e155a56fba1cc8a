/// <summary>
/// Works the settings panel and the dialogs around it: switches, links, rating, leaving the game
/// and the notice about a refused save. OpenSettings goes through the button on the main screen,
/// while Rate adds its panel directly, picks stars and presses the rate button. Results are read
/// from the views, from the links the game tried to open and, for the switches, from a second
/// session on the same device.
/// </summary>
public class SettingsTests
{
    [Fact]
    public void Every_switch_takes_effect_and_outlasts_a_restart()
    {
        using var device = new Device();
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                var view = OpenSettings(game);
                game.Click(view.musicToggle.btn);
                game.Click(view.soundToggle.btn);
                game.Click(view.perspectiveToggle.btn);
                game.Click(view.privacyEnterBtn);
                // This switch sits in a view of its own inside the settings, and closing that view
                // must leave the settings open.
                game.Click(view.privacyToggle.btn);
                game.Click(view.privacyCloseBtn);

                Assert.Equal((true, false), (game.IsOpen<ConfigPanel>(), view.privacyGo.IsActive));
                Assert.False(Scene.Find<ScreenControlCom>()!.isOrthographic);
                Assert.False(Mgr.audioMgr.hasMusic || Mgr.audioMgr.hasSound);
            }
        );

        device.Play(game =>
        {
            var view = OpenSettings(game);
            ConfigPanelToggle[] switches =
            [
                view.musicToggle,
                view.soundToggle,
                view.perspectiveToggle,
                view.privacyToggle,
            ];
            // A knob to the right of the middle means on. Perspective is the one switch that was
            // turned on; the other three were turned off.
            Assert.Equal([false, false, true, false], switches.Select(toggle => toggle.button.LocalPosition.X > 0));
            Assert.False(Scene.Find<ScreenControlCom>()!.isOrthographic);
        });
    }

    [Fact]
    public void The_buttons_lead_to_support_the_policy_the_store_and_the_debugger()
    {
        // Unescaped, the question mark would end the address and start the link's fields, so bcc
        // would count as one of them. The expected link has %3F and %3D in their place, and only
        // the @ stays as it is.
        using var device = new Device { Settings = { ["EMAIL"] = "help?bcc=x@example.com" } };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                var view = OpenSettings(game);
                game.Click(view.supportBtn);
                game.Click(view.privacyEnterBtn);
                game.Click(view.privacyLinkBtn);
                game.Click(view.privacyCloseBtn);
                Assert.Equal(
                    [
                        $"mailto:help%3Fbcc%3Dx@example.com?subject=from%20Vellmora%20v{App.Version}",
                        "https://example.com/vellmora/privacy",
                    ],
                    game.OpenedLinks
                );

                game.Click(view.restoreBtn);
                Assert.Contains(Scene.FindAll<UiText>(), text => text.Text == Texts.Of("ConfigPanelRestoreSucess"));

                game.Run(2);
                game.Click(view.DebugBtn);
                game.Click(view.DebugBtn);
                // Two presses must do nothing yet. The third adds 10 to the power of 19 coins and
                // opens the ad debugger, and the margin of 10,000 covers ordinary income.
                Assert.InRange(SaveStatic.GetCoin(), 0, 10_000);
                game.Click(view.DebugBtn);
                Assert.InRange(SaveStatic.GetCoin() - BigInteger.Pow(10, 19), 0, 10_000);
                Assert.NotNull(Scene.Find(Vellmora.LocalServices.AdScreens.DebuggerName));
            }
        );
    }

    [Fact]
    public void The_last_stars_chosen_decide_where_a_rating_leads() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // No star is chosen here, so pressing the rate button must leave the panel open,
                // and cancelling must not count as having rated.
                var view = Rate(game);
                Assert.True(game.IsOpen<RateusPanel>());
                game.Click(view.cancelBtn);
                Assert.False(game.IsOpen<RateusPanel>() || PlayerStatic.HasRateUs());

                // Only the last choice counts: 5 then 4 leads to a mail to support, while 3 then 5
                // leads to the store.
                Rate(game, 5, 4);
                Assert.True(PlayerStatic.HasRateUs());
                Rate(game, 3, 5);
                Assert.Equal(["mailto:support@example.com", $"market://details?id={App.Identifier}"], game.OpenedLinks);
            }
        );

    [Fact]
    public void A_link_that_the_system_cannot_open_is_shown_for_the_player_to_open_themselves()
    {
        const string storePage = "https://example.com/vellmora";
        // Here the device hands back an address to show instead of opening the link. For the store
        // link that is a web page, and for others it is the link itself.
        using var device = new Device { OpenLink = link => link.StartsWith("market:") ? storePage : link };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                var view = OpenSettings(game);
                game.Click(view.supportBtn);
                // The notice shows the bare address, without the mailto: in front, so that the
                // player can copy it into any mail program.
                Assert.Equal(("support@example.com", Texts.Of("LinkPanelMail")), Notice(game));
                game.Click(game.Panel<LinkPanel>().m_panel.OkBtn);
                Assert.Equal((false, true), (game.IsOpen<LinkPanel>(), game.IsOpen<ConfigPanel>()));

                game.Click(view.privacyEnterBtn);
                game.Click(view.privacyLinkBtn);
                Assert.Equal(("https://example.com/vellmora/privacy", Texts.Of("LinkPanelPage")), Notice(game));
                // A single press must close the notice together with the settings beneath it.
                game.Press(Key.Escape);
                game.Settle();
                Assert.False(game.IsOpen<LinkPanel>() || game.IsOpen<ConfigPanel>());

                Rate(game, 5);
                // The rating panel has to be gone even though the store did not open, with the
                // notice left in its place.
                Assert.Equal((storePage, false), (Notice(game).Address, game.IsOpen<RateusPanel>()));
                game.Click(game.Panel<LinkPanel>().m_panel.CloseBtn);
                Assert.False(game.IsOpen<LinkPanel>());
            }
        );

        // The notice's words are shown on a dialog that is on top, not behind the one that opened the link.
        static (string Address, string Info) Notice(GameDriver game)
        {
            game.Settle();
            var notice = game.Panel<LinkPanel>().m_panel;
            Assert.Equal(notice.OkBtn.Owner, Canvas.ReceiverAt(HeadlessHost.PointOf(notice.OkBtn.Owner)));
            return (notice.AddressTxt.Text, notice.InfoTxt.Text);
        }
    }

    [Fact]
    public void Escape_asks_before_the_game_is_left() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.Press(Key.Escape);
                game.Click(game.Panel<QuitPanel>().m_panel.StayBtn);
                // Staying must close the dialog and leave no request to quit behind, or the second
                // round would prove nothing.
                Assert.False(game.IsOpen<QuitPanel>() || game.World.WantsToQuit);

                game.Press(Key.Escape);
                game.Tap(game.Panel<QuitPanel>().m_panel.LeaveBtn.Owner);
                Assert.True(game.World.WantsToQuit);
            }
        );

    [Fact]
    public void While_the_disk_refuses_the_save_the_town_and_the_quit_dialog_say_so_and_then_no_more() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var notice = game.Hud.Owner.Child<SaveNoticeCom>("SaveNotice");
                // The dialog is opened before the save is refused, so its text has to change while
                // it is on screen.
                game.Press(Key.Escape);
                var info = game.Panel<QuitPanel>().m_panel.InfoTxt;
                Assert.False(notice.CardGo.IsActive);
                Assert.StartsWith("Your town is saved", info.Text);

                game.RefuseSaves(true);
                Assert.True(notice.CardGo.IsActive);
                Assert.Equal("The save file is read-only.", notice.ReasonTxt.Text);
                // The dialog puts the same reason as the notice in front of its own warning about
                // lost progress.
                Assert.Equal(
                    "The save file is read-only. Your latest progress is not saved, and is lost if you leave now.",
                    info.Text
                );

                // Once saving works again, both texts must recover without the dialog being opened
                // anew.
                game.RefuseSaves(false);
                Assert.False(notice.CardGo.IsActive);
                Assert.StartsWith("Your town is saved", info.Text);
            }
        );

    private static ConfigPanelCom OpenSettings(GameDriver game)
    {
        game.Click(game.Hud.ConfigBtn);
        return game.Panel<ConfigPanel>().m_panel;
    }

    /// <summary>
    /// Choices are star counts from 1, while the array starts at 0, so a choice of 4 clicks
    /// stars[3] and must light four. With no choices it presses the rate button straight away. The
    /// returned view may belong to a panel that the rating has already closed.
    /// </summary>
    private static RateusPanelCom Rate(GameDriver game, params int[] choices)
    {
        var view = Mgr.uiMgr.Add<RateusPanel>(playSound: true).m_panel;
        game.Settle();
        foreach (var stars in choices)
        {
            game.Click(view.stars[stars - 1]);
            Assert.Equal(stars, view.stars.Count(star => star.Image.Color == RateusPanel.Lit));
        }
        game.Click(view.rateBtn);
        return view;
    }
}
