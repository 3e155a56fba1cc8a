/*
 * Checks when the HUD offers its reward videos, by game time and by lost customers. InEmptyTown
 * silences shops and people first, so the events a test triggers are the ones that count. HasIcon
 * then looks for an icon named after the offer in the left message bar.
 */
using static eRewardVideoEventType;

public class OfferTests
{
    [Fact]
    public void A_quiet_town_gets_one_courier_and_the_ship_offer_in_turns() =>
        InEmptyTown(game =>
        {
            var start = Clock.Time;
            var couriers = 0;
            EvtDispatcher.AddListener(Events.OnShowRewardEvent, _ => couriers++);

            // Seconds are measured from the start, not from the previous row. The longest gap is
            // 45 seconds, from 40 to 85, which fits the 50-second limit.
            foreach (
                var (second, condition) in new (int, Func<bool>)[]
                {
                    (10, () => couriers > 0),
                    (40, () => HasIcon(game, MorePersonVideo)),
                    (85, () => !HasIcon(game, MorePersonVideo)),
                    (125, () => HasIcon(game, MorePersonVideo)),
                }
            )
            {
                game.RunUntil(condition, seconds: 50);
                Assert.Equal(second, Clock.Time - start, tolerance: 0.5);
            }
            Assert.Equal(1, couriers);
            Assert.False(HasIcon(game, QuickProduceVideo) || HasIcon(game, QuickSellVideo));
        });

    [Theory]
    [InlineData(QuickProduceVideo, Events.OnLeaveBecauseNoGoods, Events.OnQuickProduce)]
    [InlineData(QuickSellVideo, Events.OnLeaveBecauseFullQueue, Events.OnQuickSell)]
    public void A_boost_is_offered_after_two_lost_customers_in_a_minute_and_not_while_it_runs(
        eRewardVideoEventType offer,
        Events loss,
        Events boost
    ) =>
        InEmptyTown(game =>
        {
            // Losses fall at about 11, 72 and 73 seconds. The first two are 61 seconds apart and
            // do not add up; the last two are one second apart and do.
            Assert.False(IsOfferedAfterLoss(wait: 11));
            Assert.False(IsOfferedAfterLoss(wait: 61));
            Assert.True(IsOfferedAfterLoss(wait: 1));

            EvtDispatcher.Trigger(boost, 70f);
            game.Run(10);
            EvtDispatcher.Trigger(boost, 70f);
            // The single bar makes both losses happen whatever the first returns. They fall 66 and
            // 67 seconds into the first boost, so an offer is held back although two customers
            // were lost.
            Assert.False(IsOfferedAfterLoss(wait: 56) | IsOfferedAfterLoss(wait: 1));

            // The second boost has not lengthened the first.
            game.RunUntil(() => HasIcon(game, offer), seconds: 4);

            bool IsOfferedAfterLoss(float wait)
            {
                game.Run(wait);
                EvtDispatcher.Trigger(loss, new SceneObject("Customer").Add<BasePersonCom>());
                game.Step(2);
                return HasIcon(game, offer);
            }
        });

    private static bool HasIcon(GameDriver game, eRewardVideoEventType offer) =>
        game.Panel<GamePanel>().m_panel.MsgLeftBarGo.Find(offer.ToString()) is not null;

    /// <summary>Nobody buys or bakes, so that the only signals are the test's own.</summary>
    private static void InEmptyTown(Action<GameDriver> script) =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // A frame of about 0.07 seconds keeps long waits cheap and stays well inside the
                // half-second tolerance.
                game.FrameRate = 15;
                game.Town.autoRun = false;
                game.Town.shops.ForEach(shop => shop.Owner.IsActive = false);
                Scene.FindAll<BasePersonCom>().ForEach(person => person.Owner.IsActive = false);
                script(game);
            }
        );
}
