using Vellmora.Harness;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Presses that the window manager takes for itself, to move the window by a point of it with Alt held. The game sees
/// none of them, however long the button is held, and still all that the manager leaves to it.
/// </summary>
public sealed class GrabbedPressWindowTests : IDisposable
{
    private const string Buy = $"^{PurchaseSheet.Name}/Card/BuyBtn$";
    private const string ShopLevelButton = "/UpgradeItem[^/]*/ConfirmBtn$";

    /// <summary>Long enough for a held upgrade button to repeat several times.</summary>
    private const double HoldSeconds = 2;

    /// <summary>Long enough for a press to be taken and for what it opens to be seen.</summary>
    private const int SettlingFrames = 6;

    private readonly TemporaryFolder data = new();

    public GrabbedPressWindowTests() =>
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.Later(shops: 2, coins: 1e9), _ => { });

    public void Dispose() => data.Dispose();

    [Fact]
    public void Moving_the_window_by_the_bakery_leaves_the_town_showing()
    {
        using var game = Start();
        var seen = game.Sightings.Count;
        Move(game, game.WaitFor(Witness.Bakery), seconds: 0);

        Assert.All(game.Sightings[seen..], sighting => Assert.Equal("town", sighting.Showing));
    }

    [Fact]
    public void Moving_the_window_by_the_purchase_sheets_Buy_buys_nothing()
    {
        using var game = Start();
        game.Click("/DiamondBtn$");
        game.Click("/Item1/BuyBtn$");
        Move(game, game.WaitFor(Buy), seconds: 0);

        Assert.NotEmpty(game.Find(Buy));
        Assert.Empty(game.Orders);
    }

    [Fact]
    public void Moving_the_window_by_an_upgrade_button_for_as_long_as_a_hold_upgrades_nothing()
    {
        using var game = Start();
        game.Click(Witness.Bakery);
        game.WaitFor(ShopLevelButton);
        var upgrade = game.Find(ShopLevelButton).MaxBy(target => target.Y)!;
        var before = game.LookAgain().BakeryLevel();
        Move(game, upgrade, HoldSeconds);

        Assert.Equal(before, game.LookAgain().BakeryLevel());
    }

    [Fact]
    public void The_wheel_still_zooms_the_town()
    {
        using var game = Start();
        var before = game.WaitFor(Witness.Bakery);
        game.Window.Wheel(0, 0, notches: -3);

        game.Window.Program.WaitUntil(() => game.Find(Witness.Bakery) is [var now] && now != before, "a zoom");
    }

    private WatchedGame Start()
    {
        var game = new WatchedGame(data.Path, managed: true);
        Pastimes.Arrive(game);
        return game;
    }

    private static void Move(WatchedGame game, Target by, double seconds)
    {
        var before = game.Window.Position;
        game.Window.AltDrag(by.X, by.Y, right: 12, down: 12, seconds);
        for (var frame = 0; frame < SettlingFrames; frame++)
            game.LookAgain();

        Assert.NotEqual(before, game.Window.Position);
    }
}
