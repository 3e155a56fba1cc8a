using Vellmora.Harness;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Clicks that press and release in the same instant, as a touchpad's tap does, in a window under a window manager and
/// with frames half a second long. Each acts once, and a double or a triple click on a button that closes what it is on
/// acts once as well.
/// </summary>
public sealed class InstantClickWindowTests : IDisposable
{
    private const string Cancel = $"^{PurchaseSheet.Name}/Card/CancelBtn$";
    private const string Buy = $"^{PurchaseSheet.Name}/Card/BuyBtn$";
    private const string ShopLevelButton = "/UpgradeItem[^/]*/ConfirmBtn$";
    private const int Clicks = 3;

    /// <summary>Long enough for a click to be taken and for what it opens to be seen.</summary>
    private const int SettlingFrames = 4;

    private readonly TemporaryFolder data = new();

    public InstantClickWindowTests() =>
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.Later(shops: 2, coins: 1e9), _ => { });

    public void Dispose() => data.Dispose();

    [Fact]
    public void Cancelling_a_purchase_leaves_the_pack_under_the_button_alone()
    {
        using var game = Start();
        Pastimes.Arrive(game);
        game.Click("/DiamondBtn$");
        for (var click = 0; click < Clicks; click++)
        {
            game.Click("/Item1/BuyBtn$");
            game.Click(Cancel);
            Settle(game);

            Assert.Empty(game.Find(Cancel));
        }
        Assert.Empty(game.Orders);
    }

    [Fact]
    public void Cancelling_a_purchase_over_the_town_leaves_the_bakery_behind_it_alone()
    {
        using var game = Start($"{SheetOverBakery.Variable}=1");
        game.Window.Program.WaitForLog(SheetOverBakery.Ready);
        var seen = game.Sightings.Count;
        game.Click(Cancel);
        Settle(game);

        Assert.Empty(game.Find(Cancel));
        Assert.All(game.Sightings[seen..], sighting => Assert.Equal("town", sighting.Showing));
    }

    [Fact]
    public void A_click_on_a_button_that_repeats_while_held_upgrades_once()
    {
        using var game = Start();
        Pastimes.Arrive(game);
        game.Click(Witness.Bakery);
        game.WaitFor(ShopLevelButton);
        var upgrade = game.Find(ShopLevelButton).MaxBy(target => target.Y)!;
        var before = game.LookAgain().BakeryLevel();
        for (var click = 0; click < Clicks; click++)
        {
            game.Click(upgrade);
            Settle(game);
        }

        Assert.Equal(before + Clicks, game.LookAgain().BakeryLevel());
    }

    [Theory]
    [InlineData(2, 100, 500)]
    [InlineData(3, 150, 500)]
    [InlineData(2, 100, 0)]
    [InlineData(3, 200, 0)]
    public void A_double_or_triple_click_on_buy_buys_one_pack(int clicks, int gapMs, int frameMs)
    {
        using var game = frameMs > 0 ? Start() : new WatchedGame(data.Path, managed: true);
        Pastimes.Arrive(game);
        game.Click("/DiamondBtn$");
        game.Click("/Item1/BuyBtn$");
        var buy = game.WaitFor(Buy);
        game.Window.Click(buy.X, buy.Y, clicks, gapMs);
        game.Window.Program.WaitUntil(() => game.Orders.Count > 0);
        Settle(game);
        Settle(game);

        Assert.Equal(["gem100"], game.Orders.Select(order => order.Product));
        Assert.Empty(game.Find(Buy));
    }

    private WatchedGame Start(params string[] environment) =>
        new(data.Path, managed: true, [$"{HeldFrames.Variable}=500", .. environment]);

    private static void Settle(WatchedGame game)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            game.LookAgain();
    }
}
