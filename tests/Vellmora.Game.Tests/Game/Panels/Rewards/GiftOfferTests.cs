/*
 * Opens the gift panel for its different kinds and checks what a whole video, a payment in
 * diamonds and a free claim each bring. Open adds the panel, sets its kind and lets it settle; the
 * tests then press its buttons and compare the recorded events with the diamonds and ad counts in
 * the save. The kinds that pay coins are measured against the income per minute, since the exact
 * amount varies.
 */
using Vellmora.LocalServices;
using static eRewardVideoEventType;

public class GiftOfferTests
{
    [Fact]
    public void A_boost_is_had_for_a_whole_video_or_for_diamonds_and_only_once() =>
        Scenario.Play(
            Saves.Later(diamonds: 45),
            game =>
            {
                var boosts = game.Record<float>(Events.OnQuickProduce);
                var view = Open(game, QuickProduceVideo).m_panel;
                // A video broken off gives no boost and leaves the button off for a while, yet the
                // same panel must still accept a whole video afterwards.
                game.Abandon(view.VideoBtn);
                Assert.Equal((0, false), (boosts.Count, view.VideoBtn.Interactable));

                game.Watch(view.VideoBtn);
                Assert.Equal([60], boosts);
                Assert.Equal((1, 45), (SaveStatic.GetADCount(QuickProduceVideo), SaveStatic.GetDiamond()));
                Assert.Contains("RewardVideo_QuickProduce", game.AnalyticsNames);

                var ships = game.Record<int>(Events.OnMorePerson);
                var panel = Open(game, MorePersonVideo);
                // The kind is set a second time and both handlers are called directly after the
                // tap, past any check on the buttons. One ship event and one payment, 45 - 20 =
                // 25, must be all that comes of it.
                panel.SetType(MorePersonVideo);
                game.Tap(panel.m_panel.DiamondBtn.Owner);
                panel.OnClickDiamond();
                panel.OnClickFree();
                game.Settle();
                Assert.InRange(Assert.Single(ships), 20, 29);
                Assert.Equal((0, 25), (SaveStatic.GetADCount(MorePersonVideo), SaveStatic.GetDiamond()));

                game.Click(Open(game, QuickSellVideo).m_panel.DiamondBtn);
                Assert.True(GameStatic.quickSell);
                // The first boost took the balance from 25 to 5. The second costs 20 as well, so
                // nothing is bought and the panel stays open.
                game.Click(Open(game, QuickSellVideo).m_panel.DiamondBtn);
                Assert.Equal((true, 5), (game.IsOpen<RewardVideoGiftPanel>(), SaveStatic.GetDiamond()));
            }
        );

    [Fact]
    public void A_tenth_may_be_collected_five_times_and_every_fourth_gift_is_diamonds() =>
        Scenario.Play(
            Saves.Later(level: 10),
            game =>
            {
                var coins = game.Record<BigInteger>(Events.OnCoinAnim, element: 1);
                var income = SaveStatic.GetCurrentProfitPreMin();
                for (var gift = 0; gift < 5; gift++)
                    game.Click(Open(game, QuickCoinVideo).m_panel.quickCoinGetBtn);
                // Of five gifts the fourth is diamonds, which leaves four payments in coins and a
                // single gift of 2 diamonds.
                Assert.Equal((4, 2), (coins.Count, SaveStatic.GetDiamond()));
                // A share is a tenth of the full amount, and the full amount is four to nine
                // minutes of income, as the check after the video shows.
                Assert.All(coins, share => Assert.InRange(share, 4 * income / 10, 9 * income / 10));

                List<bool> outcomes = [];
                var panel = Open(game, QuickCoinVideo);
                // The callback receives false when the panel is closed without a claim and true
                // after the video, which gives the order compared at the end.
                panel.quickCoinCb = outcomes.Add;
                Assert.Equal("VideoBtn", panel.m_panel.ShownButtons());
                game.Click(panel.m_panel.CloseBtn);

                var bounties = 0;
                EvtDispatcher.AddListener(Events.OnThiefReward, _ => bounties++);
                panel = Open(game, CatchThiefVideo);
                panel.quickCoinCb = outcomes.Add;
                // The promised text is read before the video, because the claim is what it has to
                // be compared with.
                var promised = panel.m_panel.quickCoinX10CoinTxt.Text;
                game.Watch(panel.m_panel.quickCoinX10Btn);
                Assert.Equal((promised, 1), (StringUtils.GetNumStr(coins[^1]), bounties));
                Assert.InRange(coins[^1], 4 * income, 9 * income);
                Assert.Equal([false, true], outcomes);
            }
        );

    [Fact]
    public void The_first_claim_may_be_free_and_with_no_ads_every_one_is()
    {
        using var device = new Device();
        // The setting has to be in the data folder before the game starts. It makes the first
        // claim free, and the next one is back to video or diamonds.
        File.WriteAllText(Path.Combine(device.DataFolder, OfflineRemoteConfig.FileName), """{"free_5ad": "1"}""");
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.Click(Open(game, QuickSellVideo).m_panel.FreeBtn);
                Assert.True(GameStatic.quickSell);
                Assert.Equal("VideoBtn DiamondBtn", Open(game, QuickSellVideo).m_panel.ShownButtons());

                SaveStatic.SetNoAD(true);
                Assert.Equal("FreeBtn", Open(game, QuickSellVideo).m_panel.ShownButtons());

                SaveStatic.AddADCount(QuickCoinVideo);
                // Three gifts are on record, so the next is the fourth and pays diamonds: ten
                // times the usual 2, which is 20.
                SaveStatic.SetCoinFromVIPNum(3);
                var view = Open(game, QuickCoinVideo).m_panel;
                // News that a video is ready must not bring the video picture back once ads are
                // removed.
                EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
                Assert.Equal(("Free", false), (view.quickCoinX10CoinTxt.Text, view.quickCoinX10VideoImg.IsActive));
                game.Click(view.quickCoinX10Btn);
                Assert.Equal(20, SaveStatic.GetDiamond());
            }
        );
    }

    private static RewardVideoGiftPanel Open(GameDriver game, eRewardVideoEventType kind)
    {
        var panel = Mgr.uiMgr.Add<RewardVideoGiftPanel>(playSound: true);
        panel.SetType(kind);
        game.Settle();
        return panel;
    }
}
