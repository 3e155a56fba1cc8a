/*
 * Follows gift pack offers from the shop count that starts them to their expiry or purchase,
 * across restarts. A Device keeps the save and the clock between sessions, so a later session can
 * show what was really stored. Icons and Statues read the result from the scene, and Icons first
 * waits out the shop opening show.
 */
using Vellmora.LocalServices;

public class GiftPackTests
{
    [Fact]
    public void An_offer_starts_at_its_count_of_shops_and_lasts_a_day_across_restarts()
    {
        using var device = new Device();
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                GiftPackHandler.Init();
                Assert.Empty(Icons(game));

                SaveStatic.UnlockShop(1);
                Assert.Equal([0], Icons(game));
                game.Calendar.Now += TimeSpan.FromHours(2);
                SaveStatic.UnlockShop(2);
                Assert.Equal([0, 1], Icons(game));
            }
        );

        // The first session used 2 hours, so offer 0 is now 23 hours 59 minutes old and still has
        // a minute left.
        device.Now += TimeSpan.FromHours(22) - TimeSpan.FromMinutes(1);
        device.Play(game =>
        {
            Assert.Equal([0, 1], Icons(game));

            // At exactly 24 hours the offer is already over.
            CheckAt(GiftPackHandler.GetShownTimeById(0).AddHours(24));
            Assert.Equal([1], Icons(game));
            // A clock set back a full day ends offer 1 too. That moment is 22 hours before offer 0
            // began, and offer 0 must not return either.
            CheckAt(GiftPackHandler.GetShownTimeById(1).AddHours(-24));
            Assert.Empty(Icons(game));

            void CheckAt(DateTime now)
            {
                game.Calendar.Now = now;
                GiftPackHandler.CheckShowIcon(game.Panel<GamePanel>());
            }
        });
    }

    [Fact]
    public void A_bought_pack_leaves_the_hud_and_keeps_its_effects_without_the_store()
    {
        using var device = new Device();
        device.Play(
            Saves.Later(shops: 3),
            game =>
            {
                Assert.Equal([1], Icons(game));
                // The number is formatted by the current culture, so the expected text follows the
                // machine's decimal separator.
                Assert.Equal($"USD {9.99}", GiftPackHandler.GetPriceByPackId(1));
                Assert.NotNull(GiftPackHandler.GetSpriteById(1));
                Assert.Equal((false, false), Statues(game));

                GiftPackHandler.Buy(1);
                game.ConfirmPurchase();

                Assert.Empty(Icons(game));
                Assert.Equal((false, true), Statues(game));
                Assert.True(SaveStatic.HasScholar());
            }
        );
        device.Run(game =>
        {
            // With the store out of reach, the bought effects have to come from the save, and the
            // price falls back to a fixed text.
            game.Store.Connecting.Fault = Fault.Fail;
            game.Launch(null);

            Assert.Equal((false, true), Statues(game));
            Assert.Equal((1, 1.3f), (GameStatic.sellVideoTimePlus, GameStatic.personWalkSpeedPlus));
            Assert.Equal("USD 1", GiftPackHandler.GetPriceByPackId(1));
            Assert.Equal(
                "Found No Gift! ID:2",
                Assert.ThrowsAny<Exception>(() => GiftPackHandler.GetGiftById(2)).Message
            );
        });
    }

    private static List<int> Icons(GameDriver game)
    {
        // The show that opens a shop hides the HUD.
        game.Step();
        game.RunUntil(() => !game.Town.playingOpenShopAnim);
        return Scene.FindAll<GiftPackIconCom>().ConvertAll(icon => icon.giftId);
    }

    private static (bool IsGold, bool HasShoes) Statues(GameDriver game) =>
        (game.Town.goldStatue.IsActive, game.Town.goldShoesStatue.IsActive);
}
