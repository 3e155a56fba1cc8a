public class GameSaveManagerTests
{
    private static IKeyValueStore Store => App.Service<IKeyValueStore>();

    [Fact]
    public void A_first_start_writes_eleven_records_and_a_second_start_reads_them_back()
    {
        using var device = new Device();
        device.Run(game =>
        {
            game.StartManagers();
            var records =
                "PlayerInfo SettingInfo PlayerRecordInfo GiftPackageInfo SignupTutorialInfo ADInfo NoADInfo "
                + "DallorShopFreeDiamondInfo FreeADSaveInfo DiamondShopInfo PayInfo";
            Assert.All(records.Split(' '), name => Assert.NotNull(Store.Get(name)));
            Assert.Equal(200, SaveStatic.GetCoin());
            Assert.Equal([true, false, false, false], SaveStatic.GetAllTownModels().Select(town => town.Unlocked()));
            Assert.All(
                SaveStatic.GetAllTownModels(),
                town => Assert.Equal((7, 1), (town.GetAllShops().Count, town.GetOpendShopNum()))
            );

            SaveStatic.SetCoin(BigInteger.Pow(10, 40));
            SaveStatic.SetCurrentTownIdAndUnlock(1);
            SaveStatic.UnlockShop(1);
            SaveStatic.SetShopSellLv(4, 1, 1);
            SaveStatic.GetDiamondModel().SetLv(eDiamondType.TownProfitUp, 3);
            SaveStatic.BuyGiftPacket(1);
        });
        device.Run(game =>
        {
            game.StartManagers();
            Assert.Equal(BigInteger.Pow(10, 40), SaveStatic.GetCoin());
            Assert.Equal(
                (1, 2, 4),
                (SaveStatic.GetCurrentTownId(), SaveStatic.GetOpenShopNum(), SaveStatic.GetShopSellLv(1, 1))
            );
            Assert.Equal(3, SaveStatic.GetDiamondShopAllLv());
            Assert.Equal([false, true], SaveStatic.GetGiftInfo().boughtPacks);
        });
    }

    [Fact]
    public void Coins_are_stored_each_second_even_if_game_time_stands_still_on_pause_and_while_quitting()
    {
        using var device = new Device();
        device.Run(game =>
        {
            game.StartManagers();
            SaveStatic.SetCoin(300);
            Clock.Scale = 0;
            Assert.Equal("200", Mgr.saveMgr.Load<PlayerInfo>().coin);
            game.Run(seconds: 1.1);
            Assert.Equal("300", Mgr.saveMgr.Load<PlayerInfo>().coin);

            SaveStatic.SetCoin(400);
            game.StayAway(TimeSpan.Zero);
            Assert.Equal("400", Mgr.saveMgr.Load<PlayerInfo>().coin);

            Scene.Create("Payer").Add<PaysWhenDestroyed>();
        });
        device.Run(game =>
        {
            game.StartManagers();
            Assert.Equal(500, SaveStatic.GetCoin());
        });
    }

    [Theory]
    [InlineData("PlayerInfo")]
    [InlineData("QuestInfo")]
    public void A_damaged_record_stops_the_start_and_nothing_is_written(string record)
    {
        using var device = new Device();
        device.Run(game =>
        {
            Store.Set(record, "not a record");
            var hasStarted = false;
            Mgr.inst.Init(() => hasStarted = true);
            game.Run(seconds: 3);

            Assert.False(hasStarted);
            Assert.Contains(record, game.World.Failure);
            Assert.Contains(App.DataFolder, game.World.Failure);
            game.ExpectError(record);
        });
        device.Run(_ => Assert.Equal(("not a record", null), (Store.Get(record), Store.Get("SettingInfo"))));
    }

    [Fact]
    public void Records_of_older_versions_are_repaired() =>
        Scenario.Run(game =>
        {
            PlayerPrefsHelper.SetData("DiamondShopInfo", new DiamondShopInfo { levels = null! });
            PlayerPrefsHelper.SetData("PayInfo", new PayInfo { transactions = null! });
            Store.Set("NoADInfo", SaveCipher.Encode(null));
            game.StartManagers();
            Assert.Equal(20, SaveStatic.GetDiamondShopInfo().levels.Count);
            Assert.Empty(SaveStatic.GetAllTransactions());
            Assert.False(SaveStatic.HasBoughtNoAd());

            SaveStatic.GetDiamondShopInfo().levels.Clear();
            var upgrades = SaveStatic.GetDiamondModel();
            upgrades.SetLv(eDiamondType.VIPBouns, upgrades.GetLv(eDiamondType.VIPBouns) + 1);
            Assert.Equal(1, upgrades.GetLv(eDiamondType.VIPBouns));

            var bakery = SaveStatic.GetPlayerInfo().GetShopInfoById(0);
            bakery.sellEmployeeLvs = [2];
            Assert.Equal(0, SaveStatic.GetShopSellLv(0, 1));
            SaveStatic.SetShopSellLv(4, 1, 0);
            Assert.Equal([2, 4], bakery.sellEmployeeLvs);
        });

    private sealed class PaysWhenDestroyed : Component
    {
        protected override void OnDestroy() => SaveStatic.SetCoin(SaveStatic.GetCoin() + 100);
    }
}
