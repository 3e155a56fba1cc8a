/*
 * Tests buying from the order a dialog places to the diamonds in the save. An order goes to
 * GamePayListenerCom, the purchase sheet is confirmed or dismissed, the store's ledger moves from
 * Pending through Confirmed to Delivered, and the save is credited on the way. Ledger and save are
 * separate files in the device's folder, so several tests run the game again on the same folder to
 * see that nothing is lost or granted twice. Faults on the store's steps and on the save produce
 * the failures.
 */
using Vellmora.Engine.Services;
using Vellmora.LocalServices;

public class PurchaseTests
{
    /// <summary>Long enough for the top bar to fly diamonds in and credit them.</summary>
    private const float FlightSeconds = 2;

    [Fact]
    public void Each_product_grants_its_due_and_a_new_save_gets_back_only_what_lasts()
    {
        using var device = new Device();
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                Buy(game, new DiamondPayOrder("gem550", 550));
                Buy(game, new DiamondPayOrder("gem550", 550));
                Buy(game, new MedalPayOrder("royalmedal"));
                Buy(game, new GiftPack0Order("giftpack0"));
                Buy(game, new GiftPack1Order("giftpack1"));
                Buy(game, new NoADOrder("noad"));
                // Diamonds are credited after a flight to the top bar, so the game has to run on
                // before the balance is read.
                game.Run(2);

                // The two gem orders give 1100 and the first gift pack 100. The remaining 1000
                // come with the other products.
                AssertOwnsEverything(game, diamonds: 2200);
                Assert.Equal(
                    ["DallorBuy_gem550", "DallorBuy_gem550", "BuyScholar", "GiftPack0", "GiftPack0", "NOAD"],
                    Spending(game)
                );
            }
        );

        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                List<bool> answers = [];
                GamePayListenerCom.inst.Restore(answers.Add);
                game.Run(2);
                // The first restore has already been answered, so the fault hits just the second,
                // which must answer false and leave the possessions alone.
                game.Store.Restoring.Fault = Fault.Fail;
                GamePayListenerCom.inst.Restore(answers.Add);
                game.Run(2);

                Assert.Equal([true, false], answers);
                AssertOwnsEverything(game, diamonds: 2200);
            }
        );

        // Deleting the save but keeping the ledger imitates a fresh save with old purchases.
        // Lasting goods come back from the ledger, but delivered diamonds do not, hence the zero
        // below.
        File.Delete(Path.Combine(device.DataFolder, "save.db"));
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.Run(FlightSeconds);

                AssertOwnsEverything(game, diamonds: 0);
                Assert.Equal(6, Spending(game).Count());
            }
        );
    }

    [Fact]
    public void The_dialog_that_sells_a_product_outlasts_a_cancelled_purchase_and_closes_on_a_paid_one() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                SellFrom<DallorShopPanel>(new DiamondPayOrder("gem100", 100));
                Assert.NotNull(Mgr.uiMgr.Get<TipPanel>());
                SellFrom<ScholarPanel>(new MedalPayOrder("royalmedal"));
                SellFrom<GiftPackPanel>(new GiftPack0Order("giftpack0"));
                SellFrom<NoADPanel>(new NoADOrder("noad"));
                game.ExpectError("Set NoAD true");

                void SellFrom<TDialog>(PayOrder order)
                    where TDialog : UIObject, new()
                {
                    Mgr.uiMgr.Add<TDialog>(playSound: false);
                    GamePayListenerCom.inst.Buy(order);
                    // Escape must close the purchase sheet alone; the dialog beneath is expected
                    // to be there still.
                    game.Press(Key.Escape);
                    game.Run(1);
                    Assert.NotNull(Mgr.uiMgr.Get<TDialog>());

                    // The same order object is bought again, so a cancelled attempt must not leave
                    // it unusable.
                    Buy(game, order);
                    game.Run(1);
                    Assert.Null(Mgr.uiMgr.Get<TDialog>());
                }
            }
        );

    [Fact]
    public void A_kill_in_any_frame_of_a_purchase_neither_loses_nor_doubles_its_diamonds()
    {
        // Fifteen frames a second keep the number of snapshots low: the 30 frames below cover two
        // seconds.
        using var device = new Device { FrameRate = 15 };
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                GamePayListenerCom.inst.Buy(new GiftPack0Order("giftpack0"));
                // The button is tapped directly, so that the loop below can look at the ledger
                // after each single frame.
                game.Tap(Scene.Find($"{PurchaseSheet.Name}/Card/BuyBtn")!);
                game.Step();
                var saved = "";
                for (var frame = 0; frame < 30; frame++)
                {
                    // A kill leaves the ledger as it is now, and the save as it is now or a frame behind.
                    var stage = game.Store.Ledger.SingleOrDefault()?.Stage;
                    KeepLedger(stage, saved);
                    // The new save state is stored in the argument itself, so the next frame's
                    // first call sees it as the state one frame behind.
                    KeepLedger(stage, saved = SaveStatic.GetDiamond() > 0 ? "credited" : "");
                    game.Step();
                }
            }
        );
        var remains = Directory.GetFiles(device.DataFolder, "kill-*").Select(Path.GetFileName).Order().ToList();
        // These are the pairs a kill can leave behind. Delivered without credit would lose the
        // diamonds, and Pending with credit could grant them twice, so neither may appear.
        Assert.Equal(
            ["kill-Confirmed-", "kill-Confirmed-credited", "kill-Delivered-credited", "kill-Pending-"],
            remains
        );

        foreach (var ledger in remains)
        {
            // Each remnant gets a device of its own, so that one recovery cannot influence the
            // next.
            using var restarted = new Device();
            File.Copy(
                Path.Combine(device.DataFolder, ledger!),
                Path.Combine(restarted.DataFolder, OfflineStore.LedgerFileName)
            );
            // The save copied is the one from the end of the first run, which holds the credited
            // diamonds. The other remnants start without it and must be credited from the ledger.
            if (ledger!.EndsWith("credited"))
                File.Copy(Path.Combine(device.DataFolder, "save.db"), Path.Combine(restarted.DataFolder, "save.db"));
            restarted.Play(
                Saves.AfterTutorial,
                game =>
                {
                    game.Run(FlightSeconds);

                    // All four remnants must end alike: 100 diamonds, the pack owned and a single
                    // delivered order.
                    Assert.Equal((100, true), (SaveStatic.GetDiamond(), SaveStatic.HasBoughtGiftPack(0)));
                    Assert.Equal(OrderStage.Delivered, game.Store.Ledger.Single().Stage);
                }
            );
        }

        static void KeepLedger(OrderStage? stage, string save)
        {
            // Until the order is in the ledger there is nothing a kill could leave behind.
            if (stage is null)
                return;
            var ledger = Path.Combine(App.DataFolder, OfflineStore.LedgerFileName);
            // Frames with the same stage and save state share a name, so the last one wins and the
            // folder ends up with one file for each distinct pair.
            File.Copy(ledger, Path.Combine(App.DataFolder, $"kill-{stage}-{save}"), overwrite: true);
        }
    }

    [Fact]
    public void Diamonds_that_were_never_confirmed_or_still_in_the_air_arrive_once()
    {
        using var device = new Device();
        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                // The first order is paid for but its confirmation fails. The second is confirmed,
                // but the run ends while its diamonds are still flying, so the balance is still
                // zero.
                game.Store.Confirming.Fault = Fault.Fail;
                Buy(game, new DiamondPayOrder("gem100", 100));
                game.Store.Confirming.Fault = Fault.None;
                Buy(game, new DiamondPayOrder("gem550", 550));
                Assert.Equal(0, SaveStatic.GetDiamond());
            }
        );

        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                game.Run(FlightSeconds);
                // Both debts are settled on the next start: 100 + 550.
                Assert.Equal(650, SaveStatic.GetDiamond());
            }
        );

        device.Play(
            Saves.AfterTutorial,
            game =>
            {
                Buy(game, new DiamondPayOrder("gem100", 100));
                // Restoring and announcing while the diamonds are in flight must not launch them a
                // second time: 650 + 100 stays 750.
                GamePayListenerCom.inst.Restore(null);
                PaidDiamonds.AnnounceOwed();
                game.Run(3);
                Assert.Equal(750, SaveStatic.GetDiamond());

                // Paid for under the cloud curtain, the first are flying as the top bar goes; the second find none.
                SaveStatic.SetCurrentTownIdAndUnlock(1);
                game.Run(1.2);
                Buy(game, new DiamondPayOrder("gem100", 100));
                // The loading panel marks the moment at which the second purchase finds no top bar
                // to fly to. Its diamonds must wait for the new town.
                game.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is not null);
                Buy(game, new DiamondPayOrder("gem550", 550));
                game.WaitForTown();
                game.Run(FlightSeconds);
                // 750 + 100 + 550, with neither purchase lost in the change of town.
                Assert.Equal(1400, SaveStatic.GetDiamond());
                Assert.All(game.Store.Ledger, entry => Assert.Equal(OrderStage.Delivered, entry.Stage));
            }
        );
    }

    [Fact]
    public void An_order_is_not_reported_as_delivered_while_the_save_cannot_be_written() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                Buy(game, new DiamondPayOrder("gem100", 100));
                game.SaveStore.RefusesWrites = true;
                game.Run(2);
                game.ExpectError("Saving failed");
                // The balance in memory is already 100, but the order stays Confirmed until the
                // save is on disk. Reporting it earlier would lose the diamonds if the game were
                // killed now.
                Assert.Equal((100, OrderStage.Confirmed), (SaveStatic.GetDiamond(), game.Store.Ledger.Single().Stage));
                game.SaveStore.RefusesWrites = false;

                // Once writing works again, a restore finishes the delivery without crediting a
                // second time.
                GamePayListenerCom.inst.Restore(null);
                game.Run(2);
                Assert.Equal((100, OrderStage.Delivered), (SaveStatic.GetDiamond(), game.Store.Ledger.Single().Stage));
            }
        );

    [Fact]
    public void A_purchase_that_does_not_go_through_fails_its_order_once_and_records_nothing() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // Each mishap strikes after the order is placed. Losing the connection comes last,
                // because the cases before it need a connected store.
                var store = game.Store;
                (string Product, Action Then)[] mishaps =
                [
                    ("gem100", game.CancelPurchase),
                    ("gem100", () => game.Press(Key.Escape)),
                    ("", () => { }),
                    ("gem100", () => Pay(() => store.Paying.Fault = Fault.Fail)),
                    ("gem100", () => Pay(store.Disconnect)),
                ];

                foreach (var (product, then) in mishaps)
                {
                    var order = new Receiver(product);
                    // Clears the fault that the case before may have left, so that each order
                    // meets just its own mishap.
                    store.Paying.Fault = Fault.None;
                    GamePayListenerCom.inst.Buy(order);
                    then();
                    game.Run(1);

                    // One false and nothing else: the order is told of its failure exactly once,
                    // whichever way it failed.
                    Assert.Equal([false], order.Results);
                    Assert.Null(Scene.Find(PurchaseSheet.Name));
                }

                game.RunUntil(() => store.IsConnected);
                Assert.Empty(store.Ledger);
                Assert.False(GamePayListenerCom.inst.IsInitialized());

                void Pay(Action mishap)
                {
                    // The fault is set while the sheet is already open, so it hits the payment and
                    // not the placing of the order.
                    mishap();
                    game.ConfirmPurchase();
                }
            }
        );

    [Fact]
    public void A_deferred_order_waits_for_its_approval_and_what_is_owned_is_not_sold_again() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var (first, second) = (new Receiver("royalmedal"), new Receiver("royalmedal"));
                // A stalled payment stands for an order awaiting approval. It is neither a success
                // nor a failure, so the receiver hears nothing even after five seconds.
                game.Store.Paying.Fault = Fault.Stall;
                Buy(game, first);
                game.Run(5);
                game.ExpectError("Your order was deferred.");
                Assert.Empty(first.Results);

                // Lifting the stall approves the waiting order. The second order for the same
                // product then fails, and the ledger keeps its single entry.
                game.Store.Paying.Fault = Fault.None;
                game.Run(1);
                GamePayListenerCom.inst.Buy(second);
                game.Run(1);

                Assert.Equal([true, false], [.. first.Results, .. second.Results]);
                Assert.Single(game.Store.Ledger);
            }
        );

    [Theory]
    [InlineData("nothing", "True OnPurchasesFetched finished, IAP init success!")]
    [InlineData("products", "False OnProductsFetchFailed: Unavailable")]
    [InlineData("orders", "False OnPurchasesFetchFailed: Unavailable")]
    [InlineData("connection", "False The connection to the store was lost.")]
    [InlineData("ledger", null)]
    public void The_start_up_is_answered_at_most_once(string broken, string? answer) =>
        Scenario.Run(game =>
        {
            // JSON cut off in the middle of a string, as an interrupted write might leave it.
            const string Damaged = """[{"id":"1","productId":"no""";
            var ledger = Path.Combine(App.DataFolder, OfflineStore.LedgerFileName);
            // The ledger has to be in place before Initialize, which sets the start-up going.
            File.WriteAllText(ledger, broken == "ledger" ? Damaged : "[]");
            game.Store.FetchingProducts.Fault = broken == "products" ? Fault.Fail : Fault.None;
            game.Store.FetchingOrders.Fault = broken switch
            {
                "orders" => Fault.Fail,
                "connection" => Fault.Stall,
                _ => Fault.None,
            };
            List<string> answers = [];

            IAPManager.Initialize(null, (ok, message) => answers.Add($"{ok} {message}"));
            game.Run(2);
            // In the stalled case this disconnection is what brings the answer. In the others it
            // comes after the start-up and must not cause a second one.
            game.Store.Disconnect();

            // SingleOrDefault throws if there are two answers and gives null if there are none,
            // which is what the damaged ledger expects.
            Assert.Equal(answer, answers.SingleOrDefault());
            // A damaged ledger must be left exactly as found, not overwritten with an empty one
            // that would wipe out the purchases.
            Assert.Equal(broken == "ledger", File.ReadAllText(ledger) == Damaged);
        });

    [Theory]
    [InlineData(DevicePlatform.Android)]
    [InlineData(DevicePlatform.IPhone)]
    public void A_phone_tells_the_store_whose_purchases_they_are(DevicePlatform platform) =>
        Scenario.Run(game =>
        {
            // The platform is set before initialising, since it decides the form of the account: a
            // GUID on the iPhone, two strings and no GUID on Android.
            App.Service<DesktopDevice>().Platform = platform;
            IAPManager.Initialize(null, null);
            game.WaitForStore();

            Assert.Equal(
                platform == DevicePlatform.IPhone
                    ? new StoreAccount(new Guid("9f014a23-2c4c-4d55-8850-25a3e1b733a3"))
                    : new StoreAccount(null, "adid-adId", "f-firebaseUserId;s-shop"),
                game.Store.Account
            );
        });

    /// <summary>
    /// Places an order and confirms it on the sheet. It returns before the diamonds have landed, so
    /// callers run the game on before they check the balance.
    /// </summary>
    private static void Buy(GameDriver game, PayOrder order)
    {
        GamePayListenerCom.inst.Buy(order);
        game.ConfirmPurchase();
    }

    /// <summary>
    /// Picks the spending events out of the analytics names and strips their prefix, so
    /// USDSpend_NOAD becomes NOAD. Order and duplicates are kept.
    /// </summary>
    private static IEnumerable<string> Spending(GameDriver game) =>
        game.AnalyticsNames.Where(name => name.StartsWith("USDSpend_")).Select(name => name["USDSpend_".Length..]);

    /// <summary>
    /// Checks the save as well as the effects in the running game, such as walking speed and
    /// statues, because a restored purchase has to bring back both. The message about ads is
    /// expected in the current run, whether the product was just bought or came back.
    /// </summary>
    private static void AssertOwnsEverything(GameDriver game, long diamonds)
    {
        game.ExpectError("Set NoAD true");
        Assert.Equal(diamonds, SaveStatic.GetDiamond());
        Assert.True(SaveStatic.HasBoughtNoAd() && SaveStatic.HasScholar());
        Assert.True(SaveStatic.HasBoughtGiftPack(0) && SaveStatic.HasBoughtGiftPack(1));
        Assert.Equal((90, 1.3f), (GameStatic.GetQuickSellSec(), GameStatic.personWalkSpeedPlus));
        Assert.True(game.Town.goldStatue.IsActive && game.Town.goldShoesStatue.IsActive);
    }

    /// <summary>
    /// An order that grants nothing and just lists its outcomes, true for success and false for
    /// failure, so that a test can see both the result and how often it was reported.
    /// </summary>
    private sealed class Receiver(string id) : PayOrder(id)
    {
        public List<bool> Results { get; } = [];

        public override void OnBuySuccess(bool isRestore) => Results.Add(true);

        public override void OnBuyFail(bool isRestore) => Results.Add(false);
    }
}
