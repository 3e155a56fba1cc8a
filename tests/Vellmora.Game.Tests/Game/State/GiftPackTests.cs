public class GiftPackTests
{
    [Fact]
    public void An_offer_starts_at_its_count_of_shops_and_lasts_a_day_across_restarts()
    {
        using var device = new Device();
        device.Run(game =>
        {
            var hud = Start(game);
            Assert.Empty(hud.Check());
            SaveStatic.UnlockShop(1);
            Assert.Equal([0], hud.Check());
            game.Calendar.Now += TimeSpan.FromHours(2);
            SaveStatic.UnlockShop(2);
            Assert.Equal([0, 1], hud.Check());
        });

        device.Now += TimeSpan.FromHours(22) - TimeSpan.FromMinutes(1);
        device.Run(game =>
        {
            var hud = Start(game);
            Assert.Equal([0, 1], hud.Check());
            game.Calendar.Now = GiftPackHandler.GetShownTimeById(0).AddHours(24);
            Assert.Equal([1], hud.Check());
            game.Calendar.Now = GiftPackHandler.GetShownTimeById(1).AddHours(-24);
            Assert.Empty(hud.Check());
        });
    }

    [Fact]
    public void A_bought_pack_leaves_the_hud_and_keeps_its_effects_without_the_store()
    {
        using var device = new Device();
        device.Run(game =>
        {
            var hud = Start(game);
            var town = Scene.Create("Town").Add<Statues>();
            SaveStatic.UnlockShop(1);
            SaveStatic.UnlockShop(2);
            Assert.Equal([1], hud.Check());
            Assert.Equal("USD 1", GiftPackHandler.GetPriceByPackId(1));
            game.WaitForStore();
            Assert.Equal($"USD {9.99}", GiftPackHandler.GetPriceByPackId(1));
            Assert.NotNull(GiftPackHandler.GetSpriteById(1));

            GiftPackHandler.Buy(1);
            game.ConfirmPurchase();

            Assert.Empty(hud.Check());
            Assert.Equal((false, true, true), (town.IsGold, town.HasShoes, SaveStatic.HasScholar()));
        });

        device.Run(game =>
        {
            game.StartManagers();
            GiftPackHandler.Init();
            var town = new Statues();
            GiftPackHandler.RefreshEffect(town);

            Assert.Equal((false, true), (town.IsGold, town.HasShoes));
            Assert.Equal((1, 1.3f), (GameStatic.sellVideoTimePlus, GameStatic.personWalkSpeedPlus));
            Assert.Equal(
                "Found No Gift! ID:2",
                Assert.ThrowsAny<Exception>(() => GiftPackHandler.GetGiftById(2)).Message
            );
        });
    }

    private static Hud Start(GameDriver game)
    {
        _ = new StoreFront(game, waitForStore: false);
        GiftPackHandler.Init();
        GiftPackHandler.Init();
        return new Hud();
    }

    private sealed class Hud : IGiftPackIcons
    {
        private readonly List<int> icons = [];

        public List<int> Check()
        {
            GiftPackHandler.CheckShowIcon(this);
            return icons;
        }

        public void ShowGiftPackIcon(int id) => icons.Add(id);

        public void HideGiftPackIcon(int id) => icons.Remove(id);
    }

    private sealed class Statues : Component, ITownStatues
    {
        public bool IsGold { get; private set; }

        public bool HasShoes { get; private set; }

        public void SetStatueGold(bool flag) => IsGold = flag;

        public void SetGoldShoesActive(bool flag) => HasShoes = flag;
    }
}
