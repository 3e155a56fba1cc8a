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

        Assert.Equal("it's=3", SaveFile.Entries(device.DataFolder));
    }

    [Fact]
    public void A_frame_that_cannot_be_written_leaves_the_last_good_save_whole_and_is_tried_again() =>
        Scenario.Run(game =>
        {
            var (store, folder) = (App.Service<IKeyValueStore>(), App.DataFolder);
            store.Set("coins", "200");
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => SaveFile.Entries(folder) == "coins=200", Patience));

            SaveFile.Query(
                folder,
                "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'shop' BEGIN SELECT RAISE(FAIL, 'disk full'); END"
            );
            store.Set("coins", "0");
            store.Set("shop", "bought");
            game.Step();
            Assert.True(SpinWait.SpinUntil(game.Errors.Any, Patience));
            Assert.Equal("coins=200", SaveFile.Entries(folder));
            game.ExpectError("disk full");

            SaveFile.Query(folder, "DROP TRIGGER refuse");
            Assert.True(SpinWait.SpinUntil(() => SaveFile.Entries(folder) == "coins=0 shop=bought", Patience));
        });

    [Fact]
    public void A_second_game_on_the_folder_is_refused_until_the_first_has_quit()
    {
        using var device = new Device();
        using (new SqliteKeyValueStore(device.DataFolder))
        {
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));
            Assert.Contains("already running", refusal.Message);
        }
        new SqliteKeyValueStore(device.DataFolder).Dispose();
    }

    [Theory]
    [InlineData("x")]
    [InlineData("a shopping list, which is much longer than the signature")]
    [InlineData("SQLite format 3\0 and then nothing that makes sense")]
    public void A_file_that_is_no_database_is_refused_and_left_untouched(string content)
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        File.WriteAllText(path, content);

        var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));

        Assert.Contains("not a database", refusal.Message);
        Assert.Equal(content, File.ReadAllText(path));
    }
}
