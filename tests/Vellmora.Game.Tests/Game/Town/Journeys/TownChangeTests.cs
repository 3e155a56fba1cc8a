/*
 * Buys three towns one after another and checks what carries over and what is let go. In each
 * round the old town is filled with activity, the next one is bought, and weak references to the
 * old scene's objects are taken while that scene can still be found. A sale is then sent during
 * the change, and once the new town is ready a garbage collection shows which of the old objects
 * are still held.
 */
using System.Runtime.CompilerServices;

public class TownChangeTests
{
    [Fact]
    public void Each_town_is_bought_in_turn_and_nothing_holds_on_to_the_one_before() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                for (var next = 1; next < 4; next++)
                {
                    Bustle(game);
                    // The stocks of the next town are noted before it is bought, to be compared
                    // once it has loaded.
                    var stocks = StocksOf(next);
                    game.BuyNextTown();
                    var old = WatchTheTown();
                    game.RunUntil(() => Scene.Find<S1_GameScene>()!.GetCurrentState() is null);
                    // The scene no longer has a state but is not yet replaced. A sale reported in
                    // this gap must change neither the starting money nor the stocks of the new
                    // town, which are compared below.
                    SellBehindTheCurtain();
                    game.RunUntil(() => Scene.Name == $"Town{next}");
                    Assert.Equal(Const.NEW_TOWN_MONEY, SaveStatic.GetCoin());
                    Assert.Equal(stocks, StocksOf(next));
                    Assert.True(game.IsOpen<CloudPanel>());

                    game.WaitForTown();
                    // Town 1 has two stalls, town 2 three and town 3 four.
                    Assert.Equal(next + 1, Scene.FindAll<MiniShopCom>().Count);

                    // The pointer remembers what it last saw and pressed until it is used again.
                    game.Click(game.Hud.ConfigBtn);
                    game.Press(Key.Escape);
                    game.Settle();
                    Assert.Equal("", Survivors(old));
                }
            }
        );

    /// <summary>Fills the town with everything that listens, is pooled or has a step pending.</summary>
    private static void Bustle(GameDriver game)
    {
        PlayerStatic.SetHasRateUs(true);
        Saves.OpenShops(SaveStatic.GetCurrentTownModel().GetUnlockShops().Length, level: 100);
        SaveStatic.SetPersonLv(20);
        game.Run(45);
        // These events come 15 s before the purchase, so that their effects are still under way
        // when the town is left.
        EvtDispatcher.Trigger(Events.OnQuickSell, 60f);
        EvtDispatcher.Trigger(Events.OnQuickProduce, 60f);
        EvtDispatcher.Trigger(Events.OnMorePerson, 20);
        game.Run(15);
    }

    private static void SellBehindTheCurtain() =>
        EvtDispatcher.Trigger(Events.OnFinishSell, null!, null!, 0, Vector3.Zero);

    private static List<int> StocksOf(int town) =>
        SaveStatic.GetTownById(town).GetAllShops().ConvertAll(shop => shop.GetStock());

    // Whatever a listener, a pool or a timer still refers to outlives a collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchTheTown()
    {
        var scene = Scene.Find<S1_GameScene>()!;
        object[] parts =
        [
            scene,
            scene.town!,
            scene.pnl,
            scene.coinHandler!,
            scene.rewardVideoHandler!,
            Mgr.uiMgr.Get<TopBarPanel>()!,
            .. Scene.FindAll<BasePersonCom>(),
            .. Scene.FindAll<AutoDestroyCom>(),
        ];
        return [.. parts.Select(part => new WeakReference(part))];
    }

    private static string Survivors(List<WeakReference> watched)
    {
        GC.Collect();
        // A collected object has no target, gives a null name and is dropped. The rest are listed
        // by type, once each, which tells where to look for the reference.
        return string.Join(", ", watched.Select(part => part.Target?.GetType().Name).OfType<string>().Distinct());
    }
}
