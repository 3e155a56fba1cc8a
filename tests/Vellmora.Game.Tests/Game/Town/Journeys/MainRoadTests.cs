/// <summary>A new player's first session, by taps alone and with no coin that the bakery has not earned.</summary>
public class MainRoadTests
{
    [Fact]
    public void What_a_new_player_builds_up_is_still_there_after_a_restart()
    {
        using var device = new Device { FrameRate = 20 };
        // The first session returns its progress as text, so nothing from its scene is needed once
        // the game has been closed.
        var left = device.Play(
            save: null,
            game =>
            {
                game.PlayTutorial();
                game.Settle();
                GrowTheBakery(game);
                GrowTheTown(game);
                LookAround(game);
                return Progress();
            }
        );

        device.Play(game =>
        {
            // The comparison has to come before the game runs on, because the first sale would
            // change the coins.
            Assert.Equal(left, Progress());
            var sales = game.Record<int>(Events.OnFinishSell, element: 2);
            game.RunUntil(() => sales.Contains(0) && sales.Contains(1), seconds: 120);
            Assert.All(game.DoorOf(0).shop!.sellArea.sellers, seller => Assert.True(seller.IsOpen()));
        });
    }

    /// <summary>
    /// Puts the saved values into one string, so that a single comparison covers them and a failure
    /// shows them together.
    /// </summary>
    private static string Progress() =>
        $"{SaveStatic.GetCoin()} coins, level {SaveStatic.GetShopLv(0)}, {SaveStatic.GetShopSellerNum(0)} sellers, "
        + $"traffic {SaveStatic.GetPersonLv()}, {SaveStatic.GetOpenShopNum()} shops";

    private static void GrowTheBakery(GameDriver game)
    {
        var level = SaveStatic.GetShopLv(0);
        // Five times the present cost is saved up so that holding the button can buy several
        // levels in a row; at least three are expected.
        SaveUp(game, 5 * SaveStatic.GetCurrentShopUpgradeCost(0));
        Visit(game, "Bakery");
        game.Hold(game.Panel<ShopInfoPanel>().GetUpgradeBtnTransform(), seconds: 3);
        Assert.InRange(SaveStatic.GetShopLv(0), level + 3, int.MaxValue);
        game.Click(game.Panel<ShopInfoPanel>().m_panel.CloseBtn);

        SaveUp(game, SaveStatic.GetShopModelById(0)!.GetNextSellerPrice());
        Visit(game, "Bakery");
        // The button is looked up before the list is scrolled. The wheel turns over the upgrade
        // button, and the tap waits until the scrolling has settled.
        var hire = game.Panel<ShopInfoPanel>().buySellItem!.btn.Owner;
        game.Wheel(GameDriver.PointOf(game.Panel<ShopInfoPanel>().GetUpgradeBtnTransform()), -20);
        game.Settle();
        game.Tap(hire);
        Assert.Equal(2, SaveStatic.GetShopSellerNum(0));
        game.Click(game.Panel<ShopInfoPanel>().m_panel.CloseBtn);
    }

    private static void GrowTheTown(GameDriver game)
    {
        var traffic = SaveStatic.GetCurrentPersonNum();
        SaveUp(game, SaveStatic.GetCurrentPersonCost());
        Visit(game, "TownHall");
        game.Tap(game.Panel<ShopUnlockPanel>().GetTownUpgradePersonBtnTransform());
        Assert.True(SaveStatic.GetCurrentPersonNum() > traffic);
        game.Click(game.Panel<ShopUnlockPanel>().m_panel.CloseBtn);

        // The coins for the weapon shop start the tutorial that leads to it, and its opening calls the army.
        game.RunUntil(() => SaveStatic.GetOpenShopNum() == 2 || game.Tutorial is not null, seconds: 1200);
        // The wait above ends either with two shops open or with a tutorial running, and this call
        // plays the tutorial in the second case.
        game.PlayTutorial();
        game.RunUntil(() => game.DoorOf(1).shop!.openGoRoot[0].IsActive);
    }

    private static void LookAround(GameDriver game)
    {
        // The view is measured only after the opening animation, so that the change found below
        // comes from the drag and the wheel.
        game.RunUntil(() => !game.Town.playingOpenShopAnim);
        var (middle, from, size) = (Screen.Size / 2, game.Rig.targetPos, game.Rig.cam.Size);
        game.Drag(middle, middle + new Vector2(200, 0), seconds: 1);
        game.Wheel(middle, 3);
        game.Settle();
        // The drag must move the camera target by more than 3 units, and the wheel must make the
        // view smaller, which zooms in.
        Assert.True(Vector3.Distance(from, game.Rig.targetPos) > 3 && game.Rig.cam.Size < size);
    }

    /// <summary>Waits for the coins, doing as any tutorial says meanwhile.</summary>
    private static void SaveUp(GameDriver game, BigInteger price)
    {
        // One pass is not always enough: a tutorial can interrupt the wait or spend coins that
        // were saved. The loop therefore ends only when no tutorial runs and the price is covered,
        // both at once.
        do
        {
            game.RunUntil(() => game.Tutorial is not null || SaveStatic.HasEnoughCoin(price), seconds: 1200);
            game.PlayTutorial();
            game.Settle();
            // A panel left open would get in the way of the taps that follow, so it is closed
            // before the caller goes on.
            if (DialogPanels.AnyOpen)
                game.Press(Key.Escape);
            game.Settle();
        } while (game.Tutorial is not null || !SaveStatic.HasEnoughCoin(price));
    }

    private static void Visit(GameDriver game, string building)
    {
        game.TapWorld($"Root/Logic/{building}");
        game.Settle();
    }
}
