/*
 * Starts the real program on saves in temporary folders, kills it during random pastimes, and
 * checks how much progress the next start has lost. Prepare plays a save into shape headlessly,
 * then KillAndRestart runs one game after another on that folder, each checking what the one
 * before it left behind. Several saves run side by side and share only the bag of losses, which
 * the test judges once all are done. A second test copies the save file from a running game and
 * starts another game from the copy.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Vellmora.Harness;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>Kills the real program in the middle of play, as often as VELLMORA_KILLS says.</summary>
/// <remarks>It measures real seconds, so it does not share the processor with the other tests.</remarks>
[Collection(nameof(KillTests))]
[CollectionDefinition(nameof(KillTests), DisableParallelization = true)]
public sealed class KillTests(ITestOutputHelper output)
{
    private const int UsualKills = 3;
    private const int MostSideBySide = 6;

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MostBehindInACopy = TimeSpan.FromSeconds(5);

    /// <summary>A bought town is saved in the frame of its purchase; this is for that one write to finish.</summary>
    private static readonly TimeSpan MostLostOfTown = TimeSpan.FromSeconds(0.5);

    /// <summary>One save gets at most one round of these, since it can pay for only one town.</summary>
    private static readonly Action<WatchedGame>[] Round =
    [
        Pastimes.Purchase,
        Pastimes.TownChange,
        Pastimes.Upgrades,
        Pastimes.Video,
        Pastimes.Purchase,
        Pastimes.StartUp,
    ];

    /// <summary>
    /// Filled by saves running in parallel, hence a concurrent bag; it keeps no useful order, so
    /// the report sorts by phase.
    /// </summary>
    private readonly ConcurrentBag<(string Phase, TimeSpan Lost)> kills = [];

    [Fact]
    public void The_start_after_a_kill_has_all_that_was_paid_for_and_all_but_the_last_two_seconds()
    {
        // Kills are dealt round-robin from Round and cut into one chunk per save. With six side by
        // side, 3 kills give 3 / 6 = 0, clamped to 1, so three saves of one kill; 60 give 10,
        // clamped to 6, so ten saves of one whole round.
        var count = Environment.GetEnvironmentVariable("VELLMORA_KILLS") is { } text ? int.Parse(text) : UsualKills;
        var sideBySide = Math.Min(2 * Environment.ProcessorCount, MostSideBySide);
        var saves = Enumerable
            .Range(0, count)
            .Select(kill => Round[kill % Round.Length])
            .Chunk(Math.Clamp(count / sideBySide, 1, Round.Length));

        // Without buffering, a worker takes one save at a time, so none sits queued behind a slow
        // one while another worker is idle.
        Parallel.ForEach(
            Partitioner.Create(saves, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = sideBySide },
            pastimes => KillAndRestart(pastimes.Shuffle())
        );

        foreach (var losses in kills.OrderBy(kill => kill.Phase).GroupBy(kill => kill.Phase, kill => kill.Lost))
            output.WriteLine($"{losses.Key}: {losses.Count()} kills, at most {losses.Max().TotalSeconds:0.00} s lost");
        // Judged only after the report, so a loss that is too great still appears among the
        // figures.
        Assert.All(kills, kill => Assert.InRange(kill.Lost, TimeSpan.Zero, MostLost));
    }

    [Fact]
    public void A_copy_of_save_db_alone_taken_in_play_is_at_most_five_seconds_behind()
    {
        using var data = new TemporaryFolder();
        using var copy = new TemporaryFolder();
        Prepare(data.Path);
        Remains remains;
        using (var game = new WatchedGame(data.Path))
        {
            Pastimes.Arrive(game);
            Pastimes.Upgrades(game);
            // Taken before the copy starts; later sightings are dropped, and the loss is measured
            // back from this moment.
            var copiedAt = Stopwatch.GetTimestamp();
            File.Copy(SaveFile.PathIn(data.Path), SaveFile.PathIn(copy.Path));
            remains = new([.. game.Sightings.Where(sighting => sighting.Timestamp <= copiedAt)], copiedAt);
        }

        using var restored = new WatchedGame(copy.Path);
        // Waits until the restored game has noted something, so that its first sighting, the save
        // as loaded, exists.
        restored.LookAgain();
        var lost = remains.LostBy(restored.Sightings[0]);
        output.WriteLine($"The copy lost {lost.TotalSeconds:0.00} s");
        Assert.InRange(lost, TimeSpan.Zero, MostBehindInACopy);
    }

    /// <summary>A busy town, and the coins for the next one.</summary>
    private static void Prepare(string folder)
    {
        // The upper bounds are exclusive: town 0 to 2, with 2 or 3 shops, so town + 1 is at most
        // 3.
        var (town, shops) = (Random.Shared.Next(3), Random.Shared.Next(2, 4));
        new Device { DataFolder = folder, Now = DateTime.Now }.Play(
            () =>
            {
                Saves.Later(town, shops, level: 10)();
                SaveStatic.SetCoin(SaveStatic.GetTownById(town + 1).GetUnlockCost() * 3);
            },
            _ => { }
        );
    }

    /// <summary>No pastime earns or spends diamonds, so the balance must be exactly what the store has sold.</summary>
    private static void AssertDelivered(WatchedGame game)
    {
        // Delivery may still be under way after a restart, so the balance is read from a sighting
        // made after the ledger shows every order delivered.
        game.Window.Program.WaitUntil(() => game.Orders.All(order => order.Stage == nameof(OrderStage.Delivered)));
        var progress = game.LookAgain().Progress;
        var paid = game.Orders.ConvertAll(order => order.Product);

        // Equality catches a purchase delivered twice as well as one that was lost.
        Assert.Equal($"{paid.Sum(DiamondsIn)}", progress[Witness.Diamonds]);
        Assert.All(
            paid.Where(product => !product.StartsWith(Const.GEM_ORDER_STR)),
            product => Assert.Equal(bool.TrueString, progress[product])
        );
    }

    private static int DiamondsIn(string product) =>
        product switch
        {
            GiftPack0Order.ProductId => GiftPack0Order.Diamonds,
            GiftPack1Order.ProductId => GiftPack1Order.Diamonds,
            _ => DiamondPayOrder.DiamondsIn(product),
        };

    private void KillAndRestart(IEnumerable<Action<WatchedGame>> pastimes)
    {
        using var data = new TemporaryFolder();
        Prepare(data.Path);
        (string Phase, Remains Remains)? previous = null;
        foreach (var pastime in pastimes)
        {
            using var game = new WatchedGame(data.Path);
            CheckLoaded(game);
            // Waiting for the town here would put the start-up behind us, and the kill is meant to
            // fall within it.
            if (pastime != Pastimes.StartUp)
                CheckTown(game);
            pastime(game);
            var remains = game.Kill();
            // A purchase is labelled by the stage its last order had reached in the ledger on
            // disk, the others by what the screen last showed.
            var phase = pastime == Pastimes.Purchase ? game.Orders[^1].Stage : remains.Sightings[^1].Showing;
            previous = ($"{pastime.Method.Name}, {phase}", remains);
        }
        using var lastGame = new WatchedGame(data.Path);
        CheckLoaded(lastGame);
        CheckTown(lastGame);

        void CheckLoaded(WatchedGame game)
        {
            game.LookAgain();
            // The first game on a save has no kill before it to be measured against.
            if (previous is not var (phase, remains))
                return;
            var loaded = game.Sightings[0];
            // The town has its own, tighter limit, and breaking it ends this save's run at once.
            Assert.InRange(remains.LostBy(loaded, Witness.Town), TimeSpan.Zero, MostLostOfTown);
            var lost = remains.LostBy(loaded);
            kills.Add((phase, lost));
            output.WriteLine($"Kill {kills.Count} ({phase}) lost {lost.TotalSeconds:0.00} s");
        }

        void CheckTown(WatchedGame game)
        {
            Pastimes.Arrive(game);
            AssertDelivered(game);
            // Any error or fatal entry in the log fails the check, except one whose tag is
            // directly followed by "Set NoAD true".
            Assert.DoesNotMatch(@"\[(ERR|FTL)\](?! Set NoAD true)", game.Window.Program.Log);
        }
    }
}
