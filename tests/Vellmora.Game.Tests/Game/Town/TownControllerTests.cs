/// <summary>
/// Plays the whole game from a prepared save and checks what the town does by itself: chests, the
/// mark for an affordable shop, the sign on the plot for sale, and the show when a shop opens. The
/// chest test keeps one Device through several sessions, so that the save lasts while the clock is
/// moved between them. The others play a single session, and read the town through ForSale and
/// IsBuilt.
/// </summary>
public class TownControllerTests
{
    [Fact]
    public void Two_chests_come_every_three_hours_and_each_pays_once()
    {
        using var device = new Device();
        device.Play(
            Saves.Later(),
            game =>
            {
                game.Run(1);
                var chests = Scene.FindAll<ChestCom>();
                Assert.Equal([1.5f, 1.5f], chests.Select(chest => chest.Owner.LocalScale.X));

                var opened = game.Record<Vector3>(Events.OnChestClicked);
                game.TapWorld(chests[0].Owner);
                // The second tap hits a chest that is already opened, and must not raise the event
                // again.
                game.TapWorld(chests[0].Owner);
                game.Run(1);
                Assert.Equal([chests[0].Position], opened);
                Assert.Equal([chests[1]], Scene.FindAll<ChestCom>());
            }
        );
        // 178 minutes are two short of three hours, so no chest is there yet, not even the one
        // left untapped in the first session. The next two minutes complete the 180.
        device.Now += TimeSpan.FromMinutes(178);
        device.Play(_ => Assert.Empty(Scene.FindAll<ChestCom>()));
        device.Now += TimeSpan.FromMinutes(2);
        device.Play(_ => Assert.Equal(2, Scene.FindAll<ChestCom>().Count));
    }

    [Fact]
    public void The_mark_follows_the_coins_once_a_second_and_the_sign_follows_the_open_shops() =>
        Scenario.Play(
            Saves.Later(shops: 3, coins: 0),
            game =>
            {
                // Without customers no sale can change the coins that are set below.
                game.EmptyTown();
                var (mark, price) = (
                    game.Town.unlockShopExclamationGo,
                    SaveStatic.GetShopModelById(3)!.GetUnlockCostBigInt()
                );
                Assert.Equal([3], ForSale(game));

                SaveStatic.SetCoin(price - 1);
                game.Run(0.5);
                SaveStatic.SetCoin(price + 1);
                // No frame has passed since the coins became enough, so the mark is still off.
                Assert.False(mark.IsActive);
                game.Run(0.6);
                SaveStatic.SetCoin(price);
                Assert.True(mark.IsActive);

                // The first town has no room for a fifth shop.
                SaveStatic.UnlockShop(3);
                Assert.Empty(ForSale(game));
                // The mark goes out with the unlocking itself, without waiting for the next check.
                Assert.False(mark.IsActive);
            }
        );

    [Fact]
    public void Opening_shows_play_in_turn_on_real_time_and_the_third_shop_asks_for_a_rating() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                // Game time stands still, while SecondsUntil measures real time, so a show that
                // ran on game time would never end.
                Clock.Scale = 0;
                SaveStatic.UnlockShop(1);
                SaveStatic.UnlockShop(2);
                Assert.Equal(ScreenControlCom.Status.Script, game.Rig.currentStatus);
                Assert.False(game.Hud.ShopBtn.Owner.IsActiveInScene);

                Assert.InRange(game.SecondsUntil(() => IsBuilt(game, 1)), 1.15, 1.35);
                // Counted from the moment the first shop was built, which shows that the second
                // show waits for the first.
                Assert.InRange(game.SecondsUntil(() => IsBuilt(game, 2)), 1.65, 1.95);
                Assert.False(game.IsOpen<RateusPanel>());
                Assert.InRange(game.SecondsUntil(game.IsOpen<RateusPanel>), 0.45, 0.6);
                Assert.Equal(ScreenControlCom.Status.Release, game.Rig.currentStatus);
                Assert.True(game.Hud.ShopBtn.Owner.IsActiveInScene);

                Clock.Scale = 1;
                // Closes the rating panel, so that the last assertion can only see one that opened
                // anew.
                game.Press(Key.Escape);
                game.Settle();
                PlayerStatic.SetHasRateUs(true);
                SaveStatic.UnlockShop(3);
                game.RunUntil(() => !game.Town.playingOpenShopAnim);
                Assert.Equal((true, false), (IsBuilt(game, 3), game.IsOpen<RateusPanel>()));
            }
        );

    private static IEnumerable<int> ForSale(GameDriver game) =>
        game.Town.shops.Where(shop => shop.forSell).Select(shop => shop.GetId());

    private static bool IsBuilt(GameDriver game, int id) => game.DoorOf(id).shop!.openGoRoot[0].IsActive;
}
