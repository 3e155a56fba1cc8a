/*
 * Plays a late save of the third town through a warm-up of 90 seconds and then 90 more, sampled
 * every quarter second. Sales are counted by an event handler, while gems and boat stops are read
 * by polling.
 */
using Vellmora.Content;

/// <summary>The armour shop, fish shop, mine and jewellery shop at work in the last town.</summary>
public sealed class CraftShopTests
{
    private const int FirstCraft = (int)Trade.Armor;

    [Fact]
    public void Each_keeps_selling_while_the_basket_fetches_gems_and_the_boat_sails_its_round() =>
        Scenario.Play(
            Saves.Later(town: 3, shops: 7, level: 100),
            game =>
            {
                var (basket, boat) = (Scene.Find<BasketCom>()!, Scene.Find<BoatCom>()!);
                var (gems, wasLoaded, course) = (0, false, new HashSet<int>());
                var sales = new int[game.Town.shops.Count];
                var events = new Subscriptions();
                game.Run(90);
                // Subscribed after the warm-up, so earlier sales do not count.
                events.On(Events.OnFinishSell, args => sales[(int)args[2]]++);

                for (var tick = 0; tick < 360; tick++)
                {
                    game.Run(0.25);
                    // Counts the change from hidden to shown, so a gem that lies there for several
                    // samples counts once.
                    gems += basket.gem.IsActive && !wasLoaded ? 1 : 0;
                    wasLoaded = basket.gem.IsActive;
                    course.Add(boat.currentIndex);
                }

                Assert.All(sales[FirstCraft..], sold => Assert.InRange(sold, 3, int.MaxValue));
                Assert.InRange(gems, 5, 10);
                Assert.Equal(boat.vecs.Count, course.Count);
            }
        );
}
