using System.Diagnostics;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>What a player may be doing when the game is killed. Each returns at a random moment in the middle of it.</summary>
public static class Pastimes
{
    private const string VideoDialog = "Bottom/DoubleRewardBtn$";
    private const string FreeDiamonds = "Item0";
    private const string NextTown = "/TownUnlockItem.*Btn$";

    private static readonly TimeSpan ScrollingTime = TimeSpan.FromSeconds(0.7);

    /// <summary>How long a tap on the bakery may take to open its shop before it is taken for lost.</summary>
    private static readonly TimeSpan ShopOpening = TimeSpan.FromSeconds(3);

    /// <summary>Waits for the town, and closes whatever greets the player there.</summary>
    public static void Arrive(WatchedGame game)
    {
        if (game.WaitFor($"{VideoDialog}|/{nameof(OfflineRewardPanel)}/").Path.Contains(nameof(OfflineRewardPanel)))
            game.Window.Press("Escape");
        game.WaitFor(VideoDialog);
    }

    public static void StartUp(WatchedGame game) => Thread.Sleep(UpTo(7));

    public static void Purchase(WatchedGame game)
    {
        var paidBefore = game.Orders.Count;
        game.Click("/(DiamondBtn|ScholarBtn|NoADBtn)$|/GiftPacks/");
        game.Click($"Panel/.*(?<!{FreeDiamonds})/BuyBtn$");
        game.Click($"^{PurchaseSheet.Name}/Card/BuyBtn$");
        game.Window.Program.WaitUntil(() => game.Orders.Count > paidBefore);

        // The order's first stages are over in a fraction of a second, and deserve as many kills as the rest.
        Thread.Sleep(UpTo(Random.Shared.Next(2) == 0 ? 0.4 : 3));
    }

    public static void TownChange(WatchedGame game)
    {
        game.Click("/TownUnlockBtn$");
        game.WaitFor($"/{nameof(TownUnlockPanel)}/");
        game.Window.Program.WaitUntil(() =>
        {
            if (game.Find(NextTown) is not [])
                return true;
            game.Window.Wheel(0, 0, notches: -1);
            Thread.Sleep(ScrollingTime);
            return false;
        });
        game.Click(NextTown);
        Thread.Sleep(UpTo(Random.Shared.Next(2) == 0 ? 2.5 : 10));
    }

    public static void Video(WatchedGame game)
    {
        game.Click(VideoDialog);
        game.Click("/VideoBtn$");
        Thread.Sleep(UpTo(8));
    }

    public static void Upgrades(WatchedGame game)
    {
        OpenBakery(game);
        for (var (clock, span) = (Stopwatch.StartNew(), UpTo(6)); clock.Elapsed < span; Thread.Sleep(UpTo(0.5)))
            game.Click("/ConfirmBtn$");
    }

    /// <summary>Taps the bakery until its shop is open.</summary>
    /// <remarks>
    /// A thief or a courier that walks in front of the bakery after it was seen there takes the tap, and what it opens
    /// instead is closed, as a player would.
    /// </remarks>
    private static void OpenBakery(WatchedGame game)
    {
        var tapped = Stopwatch.StartNew();
        game.Click(Witness.Bakery);
        game.Window.Program.WaitUntil(
            () =>
            {
                if (game.Find("/ConfirmBtn$") is not [])
                    return true;
                if (tapped.Elapsed <= ShopOpening)
                    return false;
                if (game.Sightings[^1].Showing == "dialog")
                {
                    game.Window.Press("Escape");
                    tapped.Restart();
                }
                else if (game.Find(Witness.Bakery) is [var bakery] && IsInTown(game))
                {
                    game.Click(bakery);
                    tapped.Restart();
                }
                return false;
            },
            "the bakery's shop"
        );
    }

    private static bool IsInTown(WatchedGame game) => game.Sightings[^1].Showing == "town";

    private static TimeSpan UpTo(double seconds) => TimeSpan.FromSeconds(Random.Shared.NextDouble() * seconds);
}
