/// <summary>
/// Pins down the contract of SaveStatic and PlayerStatic: what setters announce, what getters cost,
/// and how counters and calendar days behave. The tests start the managers without launching a
/// town, so that changes come from the test itself. Announces covers the setters by listening to
/// one event around one change.
/// </summary>
public class SaveStaticTests
{
    [Fact]
    public void Changes_are_announced_with_what_was_and_what_is() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // Typed as BigInteger because a plain 200 would be boxed as an int and not equal the
            // payload; the 0L values below are long for the same reason.
            BigInteger[] coins = [200, 150];
            Announces(Events.OnCoinChange, () => SaveStatic.SetCoin(150), coins[0], coins[1]);
            // A negative amount is stored as 0, and the event goes out even though the balance
            // stays the same.
            Announces(Events.OnDiamondChange, () => SaveStatic.SetDiamond(-5), 0L, 0L);
            Announces(Events.OnShopStockNumChange, () => SaveStatic.SetShopStock(2, 7), 2, 1, 7);
            // The level comes first in the call but last in the payload, which reads shop 3, from
            // 1, to 9. SetShopStock above takes the shop first.
            Announces(Events.OnShopLvChange, () => SaveStatic.SetShopLv(9, 3), 3, 1, 9);
            Announces(Events.OnSellSecLvChange, () => SaveStatic.SetShopSellLv(4, 1, 3), 3, 1, 0, 4);
            // A level below the range uses the first traffic row.
            Announces(
                Events.OnTownPersonNumChange,
                () => SaveStatic.SetPersonLv(-3),
                DicStatic.data.m_TrafficData[0].Ppm
            );

            // The event goes out before the purchase is recorded, so a listener that asks
            // SaveStatic still gets the old answer.
            EvtDispatcher.AddListener(Events.OnBuyNoAD, _ => Assert.False(SaveStatic.HasBoughtNoAd()));
            Announces(Events.OnBuyNoAD, () => SaveStatic.SetNoAD(true), true);
            Assert.True(Mgr.saveMgr.Load<NoADInfo>().hasBought);
        });

    [Fact]
    public void Getters_allocate_nothing_and_still_see_changes_made_past_them() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // Too large for a long, so creating this number anew on each read would show up as an
            // allocation. The times set below likewise give the time getters stored values to work
            // from.
            SaveStatic.SetCoin(BigInteger.Pow(10, 30));
            SaveStatic.SetSignupRewardAt(Clock.Now.AddHours(1));
            SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(1));
            SaveStatic.ShowGiftPacketIcon(0);
            // The first pass fills caches and does one-time setup; the second one is measured, on
            // this thread alone.
            ReadEverything();
            var before = GC.GetAllocatedBytesForCurrentThread();
            ReadEverything();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            // These writes go round the setters, so a getter that trusts its cache blindly would
            // return the old value.
            SaveStatic.GetPlayerInfo().coin = "7";
            SaveStatic.GetPlayerInfo().nextGetSignupTime = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(-1));
            Mgr.saveMgr.Save(new SignupTutorialInfo { hasShownTutorial = true });
            Assert.Equal(7, SaveStatic.GetCoin());
            // A time that has passed gives -1, not the -3600 seconds that the difference would be.
            Assert.Equal(-1, SaveStatic.GetSecToGetSignupReward());
            Assert.True(SaveStatic.HasShownSignupTutorial());

            // The tuples are value types, so gathering the results allocates nothing that would
            // spoil the measurement.
            static void ReadEverything()
            {
                _ = (
                    SaveStatic.GetCoin(),
                    SaveStatic.GetOpenShopNum(),
                    SaveStatic.GetMaxPersonInTown(),
                    SaveStatic.GetShopStock(0)
                );
                _ = (
                    SaveStatic.GetSecToGetSignupReward(),
                    SaveStatic.GetRemainDoubleRewardSec(),
                    SaveStatic.GetNextShowChestTime()
                );
                _ = (
                    SaveStatic.HasShownSignupTutorial(),
                    SaveStatic.HasBoughtGiftPack(0),
                    SaveStatic.GetGiftPackShownTime(0)
                );
                _ = (
                    SaveStatic.GetADCount(eRewardVideoEventType.QuickCoinVideo),
                    SaveStatic.CanFreeThief(),
                    PlayerStatic.GetOfflineMins()
                );
                _ = (
                    SaveStatic.GetCurrentProduceSecByShopId(0),
                    SaveStatic.GetServePersonNumPermin(),
                    SaveStatic.GetCurrentPersonCost()
                );
                _ = (
                    SaveStatic.GetShopModelById(6)!.GetUnlockCostBigInt(),
                    SaveStatic.GetCurrentProfitPreMin(),
                    SaveStatic.CurrentTownCanUnlockShop(3)
                );
            }
        });

    [Fact]
    public void Offers_are_counted_by_kind_and_free_uses_run_out() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var kinds = Enum.GetValues<eRewardVideoEventType>();
            // Adds kind 1 once, kind 2 twice and so on, so a count booked under the wrong kind
            // shows up.
            foreach (var kind in kinds.SelectMany(kind => Enumerable.Repeat(kind, (int)kind)))
                SaveStatic.AddADCount(kind);
            Assert.Equal([0, 1, 2, 3, 4], kinds.Select(SaveStatic.GetADCount));
            // A value outside the enum still gets an answer, equal here to the count of kind 1.
            Assert.Equal(1, SaveStatic.GetADCount((eRewardVideoEventType)9));

            // Five uses exhaust the free thief, while four still leave a free quick coin.
            SaveStatic.SetFreeThiefTime(5);
            SaveStatic.SetFreeQuickCoinTime(4);
            Assert.Equal((false, true), (SaveStatic.CanFreeThief(), SaveStatic.CanFreeQuickCoin()));
        });

    [Fact]
    public void Daily_counters_follow_the_calendar_day() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            game.Calendar.Now = new DateTime(2030, 5, 20, 23, 0, 0);
            PlayerStatic.RecordWatchRewardAD();
            PlayerStatic.RecordWatchRewardAD();
            Assert.Equal(2, PlayerStatic.GetTodayWatchRewardADTime());
            Assert.Equal((true, false), (PlayerStatic.Signup(), PlayerStatic.Signup()));

            // Two hours have passed, not 24, but the date has changed and the count starts again.
            game.Calendar.Now = new DateTime(2030, 5, 21, 1, 0, 0);
            Assert.Equal(0, PlayerStatic.GetTodayWatchRewardADTime());
            PlayerStatic.RecordWatchRewardAD();
            Assert.Equal(1, PlayerStatic.GetTodayWatchRewardADTime());

            // An earlier date is refused although 30 is a higher day than 20, and 1 June is
            // accepted although 1 is lower, so the whole date has to be compared.
            game.Calendar.Now = new DateTime(2030, 4, 30);
            Assert.False(PlayerStatic.CanSignup());
            game.Calendar.Now = new DateTime(2030, 6, 1);
            Assert.True(PlayerStatic.Signup());
            // Sign-ups on 20 May and 1 June make two; the days between add nothing.
            Assert.Equal(2, PlayerStatic.GetSignupDays());
        });

    /// <summary>
    /// Requires exactly one announcement during the change, with the payload equal in order, value
    /// and type. The listener stays registered afterwards, but its list is no longer read.
    /// </summary>
    private static void Announces(Events evt, Action change, params object[] payload)
    {
        List<object[]> heard = [];
        EvtDispatcher.AddListener(evt, heard.Add);
        change();
        Assert.Equal(payload, Assert.Single(heard));
    }
}
