/*
 * Sends a pointer press and release with no frame between them and checks that the click neither
 * gets lost nor acts twice. Each case brings the game to a button, on the purchase sheet or on the
 * bakery's panel, and then clicks through ClickInOneFrame. For Cancel, something clickable waits
 * beneath the sheet, so a click that passed through would show as a new dialog. For Upgrade, the
 * bakery's level is compared after each click.
 */
using Vellmora.LocalServices;

/// <summary>
/// Clicks whose press and release reach the game in the same frame, as a touchpad's tap does in the window, each act
/// once and only on what they were on: on frames half a second long and on short ones.
/// </summary>
public class InstantClickTests
{
    private const string Cancel = $"{PurchaseSheet.Name}/Card/CancelBtn";
    /// <summary>
    /// Repeating the click on one button also shows that nothing left over from one click swallows
    /// or doubles the next.
    /// </summary>
    private const int Clicks = 3;

    [Theory]
    [InlineData("the purchase sheet's Cancel over a pack", 2)]
    [InlineData("the purchase sheet's Cancel over a pack", 120)]
    [InlineData("the purchase sheet's Cancel over the bakery", 2)]
    [InlineData("the purchase sheet's Cancel over the bakery", 120)]
    [InlineData("the bakery's upgrade, which repeats while held", 2)]
    [InlineData("the bakery's upgrade, which repeats while held", 120)]
    [InlineData("the tutorial's upgrade", 2)]
    [InlineData("the tutorial's upgrade", 15)]
    public void An_instant_click_acts_once_on_what_it_is_on(string on, int frameRate)
    {
        using var device = new Device { FrameRate = frameRate };
        // Only the tutorial case is given no save; the others start from a later one.
        device.Play(
            on.Contains("tutorial") ? null : Saves.Later(shops: 2, coins: 1e9),
            game =>
            {
                switch (on)
                {
                    case "the purchase sheet's Cancel over a pack":
                        CancelOverAPack(game);
                        break;
                    case "the purchase sheet's Cancel over the bakery":
                        CancelOverTheBakery(game);
                        break;
                    case "the bakery's upgrade, which repeats while held":
                        game.TapWorld("Root/Logic/Bakery");
                        game.Settle();
                        EachClickUpgradesOnce(game);
                        break;
                    // The tutorial case lands here, as would a new name without a case of its own.
                    default:
                        game.PlayTutorial(until: () => IsPointedAt(game, ShopInfoUpgrade()));
                        EachClickUpgradesOnce(game);
                        break;
                }
            }
        );
    }

    private static void CancelOverAPack(GameDriver game)
    {
        game.WaitForStore();
        game.Click(game.Hud.ShopBtn);
        var packs = game.Panel<DallorShopPanel>().m_panel.dallorItems;
        // Cancelling leaves the shop open, so the same packs serve each round.
        for (var click = 0; click < Clicks; click++)
        {
            game.Click(packs[1].buyBtn);
            // The sheet is opened anew in each round, so its button is looked up again.
            var cancel = HeadlessHost.PointOf(Scene.Find(Cancel)!);
            ClickInOneFrame(game, cancel);
            game.Settle();

            Assert.Null(Scene.Find(PurchaseSheet.Name));
            // Can be checked only once the sheet is gone. It shows that a pack's button lay right
            // beneath, so a second action of the click would have brought the sheet back and
            // failed the check above.
            Assert.Contains(packs, pack => Canvas.ReceiverAt(cancel) == pack.buyBtn.Owner);
        }
        Assert.Equal(0, SaveStatic.GetDiamond());
    }

    private static void CancelOverTheBakery(GameDriver game)
    {
        game.WaitForStore();
        GamePayListenerCom.inst.Buy(new DiamondPayOrder("gem100", 100));
        game.Settle();
        var cancel = HeadlessHost.PointOf(Scene.Find(Cancel)!);
        // The bakery is moved while the sheet is still open, so it already lies under Cancel when
        // the click comes.
        game.PutUnder(cancel, "Root/Logic/Bakery");

        ClickInOneFrame(game, cancel);
        game.Settle();

        Assert.Null(Scene.Find(PurchaseSheet.Name));
        // One click may close the sheet but not go on to open the bakery's panel.
        Assert.False(game.IsOpen<ShopInfoPanel>());
    }

    private static void EachClickUpgradesOnce(GameDriver game)
    {
        var upgrade = ShopInfoUpgrade()!;
        var before = SaveStatic.GetShopLv(0);
        for (var click = 1; click <= Clicks; click++)
        {
            ClickInOneFrame(game, HeadlessHost.PointOf(upgrade));
            game.Settle();
            // Comparing after each click catches a lost one as well as a doubled one, which a
            // total could let cancel out: from level 1 the levels must read 2, 3, 4. In the
            // tutorial, which locks Upgrade at level 5, the bakery must therefore start no higher
            // than 2.
            Assert.Equal(before + click, SaveStatic.GetShopLv(0));
        }
    }

    /// <summary>
    /// Null while the panel is not open, which the wait in the tutorial relies on.
    /// </summary>
    private static SceneObject? ShopInfoUpgrade() => Mgr.uiMgr.Get<ShopInfoPanel>()?.GetUpgradeBtnTransform();

    private static bool IsPointedAt(GameDriver game, SceneObject? target) =>
        target is { IsActiveInScene: true }
        && game.TutorialHand is { } hand
        && Vector2.Distance(hand, HeadlessHost.PointOf(target)) < 50;

    // As the window hands them over when both came between two frames.
    private static void ClickInOneFrame(GameDriver game, Vector2 point)
    {
        game.World.Input.PointerMove(point);
        game.World.Input.PointerDown(point);
        game.World.Input.PointerUp(point);
        // The only step, after all three events: a step between press and release would turn this
        // into an ordinary click.
        game.Step();
    }
}
