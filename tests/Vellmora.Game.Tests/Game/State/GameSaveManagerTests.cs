/// <summary>
/// Tests when the game writes its records, when it refuses to, and what it does at a start with a
/// damaged or incomplete save. Most of the evidence comes from sessions on one Device, whose save
/// outlives a run: one session changes or damages the store, and a later one reads it back. Load
/// shows what is stored, while SaveStatic shows the state in memory, and the tests rely on the
/// difference. A refused start must leave the store untouched and put its reason in World.Failure.
/// </summary>
public class GameSaveManagerTests
{
    /// <summary>
    /// Looked up at each use, because every device run has its own services; a store kept in a
    /// static field would belong to an earlier session.
    /// </summary>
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
            // The starting balance, which later tests use as the last good value when a newer one
            // must not reach the store.
            Assert.Equal(200, SaveStatic.GetCoin());
            Assert.Equal([true, false, false, false], SaveStatic.GetAllTownModels().Select(town => town.Unlocked()));
            Assert.All(
                SaveStatic.GetAllTownModels(),
                town => Assert.Equal((7, 1), (town.GetAllShops().Count, town.GetOpendShopNum()))
            );

            SaveStatic.SetCoin(BigInteger.Pow(10, 40));
            // The town has to change first, since the calls after it act on the current town. It
            // already has one open shop, so unlocking shop 1 makes two.
            SaveStatic.SetCurrentTownIdAndUnlock(1);
            SaveStatic.UnlockShop(1);
            // The setter takes level, seller, shop, whereas GetShopSellLv takes shop, seller. With
            // both indexes 1 here, a mix-up between them would not show.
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
            // SetCoin changes memory alone, so the stored record still holds the starting balance.
            Assert.Equal("200", Mgr.saveMgr.Load<PlayerInfo>().coin);
            // Just over a second is enough for one periodic save, which must run on real time
            // because the scale is 0.
            game.Run(seconds: 1.1);
            Assert.Equal("300", Mgr.saveMgr.Load<PlayerInfo>().coin);

            SaveStatic.SetCoin(400);
            // An absence of no length still passes through the pause, and the pause itself has to
            // save without waiting for the next second.
            game.StayAway(TimeSpan.Zero);
            Assert.Equal("400", Mgr.saveMgr.Load<PlayerInfo>().coin);

            // Adds 100 coins while the scene is torn down. The next session finds 400 + 100 = 500
            // only if the last save comes after the objects are destroyed.
            Scene.Create("Payer").Add<PaysWhenDestroyed>();
        });
        device.Run(game =>
        {
            game.StartManagers();
            Assert.Equal(500, SaveStatic.GetCoin());
        });
    }

    [Fact]
    public void A_record_that_the_game_cannot_write_keeps_no_other_from_the_disk_and_is_told_until_it_is_stored() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var notice = game.Hud.Owner.Child<SaveNoticeCom>("SaveNotice");
                var player = SaveStatic.GetPlayerInfo();
                // NaN makes the player record unwritable, while the upgrade record changed below
                // stays sound. One failing record must not hold back the other.
                player.aggregatedAdValue = float.NaN;
                SaveStatic.SetCoin(300);
                SaveStatic.GetDiamondModel().SetLv(eDiamondType.VIPBouns, 2);
                game.Run(seconds: 1.1);

                Assert.Equal(SaveFault.GameError, Store.Fault);
                // The failed write leaves the earlier record in place, so the 300 coins exist in
                // memory alone for now.
                Assert.Equal("200", Mgr.saveMgr.Load<PlayerInfo>().coin);
                Assert.Equal(2, Mgr.saveMgr.Load<DiamondShopInfo>().GetLv(eDiamondType.VIPBouns));
                Assert.Equal("An error in the game keeps it from saving.", notice.ReasonTxt.Text);
                game.Press(Key.Escape);
                Assert.StartsWith(
                    "An error in the game keeps it from saving. Your latest",
                    game.Panel<QuitPanel>().m_panel.InfoTxt.Text
                );
                game.ExpectError("[SaveStore]");

                // With a finite number back, the next periodic save succeeds; that, and no call
                // from the test, clears the fault and hides the notice.
                player.aggregatedAdValue = 0;
                game.Run(seconds: 1.1);
                Assert.Equal((SaveFault.None, "300"), (Store.Fault, Mgr.saveMgr.Load<PlayerInfo>().coin));
                Assert.False(notice.CardGo.IsActive);

                // The fault arises right before quitting, with no later save to mend it, so it
                // must be reported as unsaved at the end.
                player.aggregatedAdValue = float.PositiveInfinity;
                game.World.Quit();
                Assert.Equal(SaveFault.GameError, game.World.UnsavedAtQuit);
                game.ExpectError("[SaveStore]");
            }
        );

    [Fact]
    public void A_player_whom_the_next_start_would_refuse_is_not_stored_in_place_of_the_last_good_one() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // A negative balance can be written but would be refused at the next start. AutoSave
            // must therefore check the record before it replaces the stored one.
            SaveStatic.SetCoin(-1);
            Mgr.saveMgr.AutoSave();
            Assert.Equal((SaveFault.GameError, "200"), (Store.Fault, Mgr.saveMgr.Load<PlayerInfo>().coin));
            game.ExpectError("its coins are -1");

            SaveStatic.SetCoin(5);
            Mgr.saveMgr.AutoSave();
            Assert.Equal((SaveFault.None, "5"), (Store.Fault, Mgr.saveMgr.Load<PlayerInfo>().coin));
        });

    [Fact]
    public void The_balance_stops_at_the_fullest_purse_with_coins_on_their_way_too() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // Seven above the limit is cut to the limit when it is set, not first when it is
            // saved.
            SaveStatic.SetCoin(PlayerInfoCheck.MostCoins + 7);
            Assert.Equal(PlayerInfoCheck.MostCoins, SaveStatic.GetCoin());

            // Coins in flight are counted into the stored balance. On a full purse the sum would
            // pass the limit, so it has to be capped again for the record to be accepted.
            Mgr.saveMgr.CoinsOnTheirWay = 1_000_000;
            Mgr.saveMgr.AutoSave();
            Assert.Equal(
                (SaveFault.None, PlayerInfoCheck.MostCoins),
                (Store.Fault, Amount.Parse(Mgr.saveMgr.Load<PlayerInfo>().coin))
            );
            Mgr.saveMgr.CoinsOnTheirWay = 0;
        });

    [Fact]
    public void A_change_of_a_stored_record_that_fails_reaches_no_caller_and_is_told_until_the_record_is_stored() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // The exception must stay inside Edit: if it escaped, the test would end here. The
            // fault in the store is what remains of it.
            Mgr.saveMgr.Edit<SettingInfo>(_ => throw new InvalidOperationException("A change that fails."));
            Assert.Equal(SaveFault.GameError, Store.Fault);
            game.ExpectError("A change that fails.");

            // A save of the other records must not hide the failure; the fault goes away once an
            // Edit of the same record succeeds.
            Mgr.saveMgr.AutoSave();
            Assert.Equal(SaveFault.GameError, Store.Fault);
            Mgr.saveMgr.Edit<SettingInfo>(settings => settings.sound = false);
            Assert.Equal((SaveFault.None, false), (Store.Fault, Mgr.saveMgr.Load<SettingInfo>().sound));
        });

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
            // The callback runs when the start succeeds, so the flag staying false after three
            // seconds shows that the game was stopped.
            Mgr.inst.Init(() => hasStarted = true);
            game.Run(seconds: 3);

            Assert.False(hasStarted);
            Assert.Contains(record, game.World.Failure);
            Assert.Contains(App.DataFolder, game.World.Failure);
            game.ExpectError(record);
        });
        // This session starts no managers and reads the raw store. The missing SettingInfo proves
        // that the refused start did not write default records either.
        device.Run(_ => Assert.Equal(("not a record", null), (Store.Get(record), Store.Get("SettingInfo"))));
    }

    /// <summary>
    /// Each reason serves twice: it selects the damage to store and is the text that the failure
    /// message must contain.
    /// </summary>
    public static TheoryData<string> Damages => [.. DamagedRecords.Reasons];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_record_that_the_game_never_writes_or_cannot_use_stops_the_start_and_nothing_is_written(string damage)
    {
        using var device = new Device();
        var (record, stored) = device.Run(game =>
        {
            var record = DamagedRecords.Store(damage);
            var hasStarted = false;
            Mgr.inst.Init(() => hasStarted = true);
            game.Run(seconds: 3);

            Assert.False(hasStarted);
            Assert.Contains($"{record} in {App.DataFolder} is damaged: ", game.World.Failure);
            Assert.Contains(damage, game.World.Failure);
            game.ExpectError(damage);
            // Hands the record's name and its exact damaged content to the next session, which
            // compares them after the restart.
            return (record, Store.Get(record));
        });
        device.Run(_ => Assert.Equal((stored, null), (Store.Get(record), Store.Get("SettingInfo"))));
    }

    /// <summary>
    /// Without its main record a save looks much like a new game. Starting would put a new player
    /// over what is left, so any of these remaining records must stop it.
    /// </summary>
    [Theory]
    [InlineData("SettingInfo")]
    [InlineData("QuestInfo")]
    public void A_save_without_its_main_record_beside_one_stored_with_it_or_later_stops_the_start(string kept)
    {
        using var device = new Device();
        device.Play(Saves.AfterTutorial, _ => { });
        var stored = device.Run(_ =>
        {
            var stored = Store.Get(kept);
            // Empties the store and puts back one record, copied beforehand, so that PlayerInfo is
            // the missing one.
            Store.Clear();
            Store.Set(kept, stored!);
            return stored;
        });
        device.Run(game =>
        {
            Mgr.inst.Init(() => Assert.Fail("The game started."));
            game.Run(seconds: 3);

            Assert.StartsWith(
                $"The record PlayerInfo in {App.DataFolder} is damaged: it is missing, though {kept} is there. The "
                    + "save is kept as it is.\n",
                game.World.Failure
            );
            game.ExpectError("PlayerInfo");
        });
        device.Run(_ => Assert.Equal((stored, null), (Store.Get(kept), Store.Get("PlayerInfo"))));
    }

    [Fact]
    public void Tables_in_the_players_folder_that_lack_what_a_sound_save_holds_are_named_as_the_file_to_remove()
    {
        using var device = new Device();
        device.Play(Saves.AfterTutorial, _ => { });
        var stored = device.Run(game =>
        {
            // As a download cut short at the end of a row would leave them.
            Assert.True(
                StaticProtoDataManager.TryDeserialize(
                    File.ReadAllBytes(StaticProtoDataManager.GetStreamingProtoPath()),
                    out var tables
                )
            );
            // Keeps towns 0 and 1. The save also holds towns 2 and 3, so town 2 is the first that
            // has no table row, and the message names it.
            tables.m_TownData.RemoveRange(2, tables.m_TownData.Count - 2);
            // Tables at the persistent path are used in place of the game's own, so the shortened
            // copy must be there before Init reads it.
            var copy = new FileInfo(StaticProtoDataManager.GetPersistentProtoPath());
            copy.Directory!.Create();
            // The block closes the file before the start; a copy still open or not fully flushed
            // could fail for the wrong reason.
            using (var file = copy.Create())
                ProtoBuf.Serializer.Serialize(file, tables);

            Mgr.inst.Init(() => Assert.Fail("The game started."));
            game.Run(seconds: 3);

            Assert.Equal(
                $"The tables in {copy.FullName} lack what the save holds: its town 2 is not in the tables.\n"
                    + "Remove that file, and Vellmora goes back to its own tables.",
                game.World.Failure
            );
            game.ExpectError("its town 2 is not in the tables");
            return Store.Get("PlayerInfo");
        });
        // The tables are at fault here, not the save, so the player's record must come through
        // unchanged.
        device.Run(_ => Assert.Equal(stored, Store.Get("PlayerInfo")));
    }

    [Fact]
    public void The_far_ends_of_what_the_game_writes_are_taken_as_they_are()
    {
        // All nines in the greatest permitted number of digits, the largest balance that a save
        // may hold.
        var fortune = BigInteger.Parse(new string('9', PlayerInfoCheck.MostCoinDigits));
        using var device = new Device();
        device.Play(
            () =>
            {
                Saves.AfterTutorial();
                Saves.MoveToTown(3);
                Saves.OpenShops(7, level: 1000);
                SaveStatic.SetCoin(fortune);
                SaveStatic.SetDiamond(long.MaxValue);
                SaveStatic.SetPersonLv(44);
                // A list one seller short, in a town that is not the current one. The loop below
                // leaves it alone, and loading must fill it up to [2, 0].
                SaveStatic.GetTownById(0).GetAllShops()[0].info.sellEmployeeLvs = [2];
                // Takes the shops of the current town 3 to their highest levels, so a check on
                // loading that is off by one would refuse the save.
                foreach (var shop in SaveStatic.GetAllShopModels())
                {
                    shop.info.produceSpeedLv = shop.GetMaxProduceLv();
                    shop.info.sellEmployeeLvs = [shop.GetMaxSellLv(), shop.GetMaxSellLv()];
                    shop.info.sellEmployeeNum = 2;
                }
                var upgrades = SaveStatic.GetDiamondModel();
                foreach (var row in upgrades.GetAllShopDatas())
                    upgrades.SetLv((eDiamondType)row.DiamondType, row.MaxLv);
                SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(1));
            },
            _ => { }
        );
        // Twelve hours pass between the sessions, longer than the hour of doubling set above, so
        // the reward for time away is worked out from the largest incomes too.
        device.Now += TimeSpan.FromHours(12);
        device.Run(game =>
        {
            game.StartManagers();
            Assert.Equal((fortune, long.MaxValue), (SaveStatic.GetCoin(), SaveStatic.GetDiamond()));
            Assert.Equal(
                (3, 44, 1000),
                (SaveStatic.GetCurrentTownId(), SaveStatic.GetPersonLv(), SaveStatic.GetShopLv(6))
            );
            Assert.Equal([2, 0], SaveStatic.GetTownById(0).GetAllShops()[0].info.sellEmployeeLvs);
            Assert.InRange(SaveStatic.GetOfflineReward(), BigInteger.Pow(10, 24), BigInteger.Pow(10, 27));
        });
    }

    [Fact]
    public void Records_of_older_versions_are_repaired() =>
        Scenario.Run(game =>
        {
            // They hold their main record beside.
            var player = new PlayerInfo();
            // The other records may not stand without PlayerInfo, or the start would stop as for a
            // damaged save, so a default player is stored first.
            player.InitDefault();
            PlayerPrefsHelper.SetData("PlayerInfo", player);
            // A missing list is replaced on loading: the upgrades get 20 levels, and the
            // transactions become an empty list.
            PlayerPrefsHelper.SetData("DiamondShopInfo", new DiamondShopInfo { levels = null! });
            PlayerPrefsHelper.SetData("PayInfo", new PayInfo { transactions = null! });
            game.StartManagers();
            Assert.Equal(20, SaveStatic.GetDiamondShopInfo().levels.Count);
            Assert.Empty(SaveStatic.GetAllTransactions());

            // An emptied list must read as level 0 and grow again on writing, so 0 + 1 gives 1
            // where an unchecked index would throw.
            SaveStatic.GetDiamondShopInfo().levels.Clear();
            var upgrades = SaveStatic.GetDiamondModel();
            upgrades.SetLv(eDiamondType.VIPBouns, upgrades.GetLv(eDiamondType.VIPBouns) + 1);
            Assert.Equal(1, upgrades.GetLv(eDiamondType.VIPBouns));

            var bakery = SaveStatic.GetPlayerInfo().GetShopInfoById(0);
            // With one stored level, seller 1 reads as 0. Writing level 4 for that seller extends
            // the list and keeps the 2 of seller 0.
            bakery.sellEmployeeLvs = [2];
            Assert.Equal(0, SaveStatic.GetShopSellLv(0, 1));
            SaveStatic.SetShopSellLv(4, 1, 0);
            Assert.Equal([2, 4], bakery.sellEmployeeLvs);
        });

    /// <summary>
    /// Changes the balance from OnDestroy, the latest moment at which a component can still do so,
    /// to test the save made while quitting.
    /// </summary>
    private sealed class PaysWhenDestroyed : Component
    {
        protected override void OnDestroy() => SaveStatic.SetCoin(SaveStatic.GetCoin() + 100);
    }
}
