using Vellmora.Harness;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>A disk that fills up while the game plays, as a real one does, and is then given room again.</summary>
/// <remarks>The store logs through the current world, which must not be another test's.</remarks>
[Collection(nameof(World))]
public sealed class DiskFullTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_disk_that_fills_during_play_is_called_full_and_what_waited_is_stored_once_there_is_room()
    {
        using var disk = new FilledDisk(data["disk"]);
        disk.MakeRoom();
        using (var store = new SqliteKeyValueStore(disk.Path))
            store.Set("PlayerInfo", "before");

        var grown = new string('c', 20_000);
        using (var store = new SqliteKeyValueStore(disk.Path))
        {
            disk.Fill();
            store.Set("PlayerInfo", grown);
            store.OnFrameEnd();
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.DiskFull, Patience));
            Assert.Equal("PlayerInfo=before", SaveFile.Entries(disk.Path));

            disk.MakeRoom();
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.None, Patience));
        }

        using var reopened = new SqliteKeyValueStore(disk.Path);
        Assert.Equal(grown, reopened.Get("PlayerInfo"));
    }
}
