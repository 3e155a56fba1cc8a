using Microsoft.Data.Sqlite;
using Vellmora.LocalServices;

public class SqliteKeyValueStoreTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void What_is_set_removed_or_cleared_is_there_after_a_restart()
    {
        using var device = new Device();
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            store.Set("old", "1");
            store.Set("gone", "2");
        }
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Assert.Equal("1", store.Get("old"));
            store.Clear();
            store.Set("it's", "3");
            store.Set("brief", "4");
            store.OnFrameEnd();
            store.Remove("brief");
        }

        Assert.Equal("it's=3", SaveFile.Entries(device.DataFolder, withLog: false));
        Assert.Equal(["save.db", "save.lock"], Directory.GetFiles(device.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_refused_frame_leaves_the_last_good_save_whole_and_is_stored_once_the_disk_takes_it_again() =>
        Scenario.Run(game =>
        {
            var (store, folder) = (game.SaveStore, App.DataFolder);
            store.Set("coins", "200");
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => SaveFile.Entries(folder) == "coins=200", Patience));

            store.RefusesWrites = true;
            store.Set("coins", "0");
            store.Set("shop", "bought");
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.ReadOnly, Patience));
            Assert.Equal("coins=200", SaveFile.Entries(folder));
            game.ExpectError("readonly");

            store.RefusesWrites = false;
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.None, Patience));
            Assert.Equal("coins=0 shop=bought", SaveFile.Entries(folder));
        });

    [Fact]
    public void Save_db_alone_follows_what_is_stored_within_a_few_seconds() =>
        Scenario.Run(game =>
        {
            var (store, folder) = (game.SaveStore, App.DataFolder);
            foreach (var coins in new[] { "1", "2" })
            {
                store.Set("coins", coins);
                game.Step();
                var clock = System.Diagnostics.Stopwatch.StartNew();
                Assert.True(
                    SpinWait.SpinUntil(() => SaveFile.Entries(folder, withLog: false) == $"coins={coins}", Patience)
                );
                Assert.InRange(clock.Elapsed, TimeSpan.Zero, SaveWriter.CheckpointGap + TimeSpan.FromSeconds(1));
            }
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_the_folder_is_refused_until_the_first_has_quit(bool isLockRemoved)
    {
        using var device = new Device();
        using (new SqliteKeyValueStore(device.DataFolder))
        {
            if (isLockRemoved)
                File.Delete(Path.Combine(device.DataFolder, "save.lock"));
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));
            Assert.Equal($"Vellmora is already running on the data folder {device.DataFolder}.", refusal.Message);
        }
        new SqliteKeyValueStore(device.DataFolder).Dispose();
    }

    [Theory]
    [InlineData("x")]
    [InlineData("a shopping list, which is much longer than the signature")]
    public void A_file_that_is_no_database_is_refused_and_left_untouched(string content)
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        File.WriteAllText(path, content);

        var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));

        Assert.Contains("not a database", refusal.Message);
        Assert.Equal(content, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("SQLite format 3\0 and then nothing that makes sense")]
    [InlineData(null)]
    public void A_damaged_save_is_neither_read_nor_written_and_is_kept_byte_for_byte(string? content)
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        if (content is null)
        {
            using (var store = new SqliteKeyValueStore(device.DataFolder))
                store.Set("PlayerInfo", "coins");
            SaveFile.DamageIndex(device.DataFolder);
        }
        else
        {
            File.WriteAllText(path, content);
        }
        var before = File.ReadAllBytes(path);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Assert.Equal(SaveFault.Damaged, store.Fault);
            var refusal = Assert.Throws<InvalidDataException>(() => store.Get("PlayerInfo"));
            Assert.Contains($"{path} is damaged", refusal.Message);
            store.Set("PlayerInfo", "nothing");
            store.OnFrameEnd();
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.False(File.Exists($"{path}-wal"));
    }

    [Fact]
    public void A_save_that_may_not_be_written_is_refused_in_plain_words_and_kept_for_when_it_may()
    {
        using var device = new Device();
        using (var store = new SqliteKeyValueStore(device.DataFolder))
            store.Set("PlayerInfo", "coins");
        var path = SaveFile.PathIn(device.DataFolder);
        var before = File.ReadAllBytes(path);

        using (new Unwritable(path))
        {
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));
            Assert.Contains($"{path} is read-only", refusal.Message);
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        using var mended = new SqliteKeyValueStore(device.DataFolder);
        Assert.Equal("coins", mended.Get("PlayerInfo"));
    }

    [Theory]
    [InlineData(8, 0, SaveFault.ReadOnly)]
    [InlineData(13, 0, SaveFault.DiskFull)]
    [InlineData(11, 0, SaveFault.Damaged)]
    [InlineData(26, 0, SaveFault.Damaged)]
    [InlineData(10, 28, SaveFault.DiskFull)]
    [InlineData(10, 30, SaveFault.ReadOnly)]
    [InlineData(14, 13, SaveFault.ReadOnly)]
    [InlineData(10, 5, SaveFault.DiskError)]
    [InlineData(5, 0, SaveFault.DiskError)]
    public void SQLite_s_refusal_is_told_in_a_player_s_terms(int code, int systemError, SaveFault told)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The system's numbers are Linux's.");
        var error = new SqliteException("refused", code);
        Assert.Equal(told, SaveFaults.Of(error, systemError, Path.GetTempPath()));
    }

    /// <summary>Keeps a file from being written, even by root where its file system allows that, while it lasts.</summary>
    private sealed class Unwritable : IDisposable
    {
        private readonly string path;
        private readonly bool isImmutable;

        public Unwritable(string path)
        {
            this.path = path;
            File.SetAttributes(path, FileAttributes.ReadOnly);
            if (IsWritable() && !OperatingSystem.IsWindows())
                isImmutable = Attribute('+') && !IsWritable();
            Assert.SkipWhen(IsWritable(), "Nothing here keeps the file from being written.");
        }

        public void Dispose()
        {
            if (isImmutable)
                Attribute('-');
            File.SetAttributes(path, FileAttributes.Normal);
        }

        private bool IsWritable()
        {
            try
            {
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
                return true;
            }
            catch (Exception error) when (error is UnauthorizedAccessException or IOException)
            {
                return false;
            }
        }

        private bool Attribute(char sign)
        {
            try
            {
                using var chattr = System.Diagnostics.Process.Start("chattr", [$"{sign}i", path]);
                chattr.WaitForExit();
                return chattr.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
