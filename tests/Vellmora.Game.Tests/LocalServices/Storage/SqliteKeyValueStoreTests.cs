/*
 * Tests the store that keeps the game's entries in save.db, from the outside: by what it returns,
 * by its Fault and DivertedTo, and by the files on the disk. Set changes an entry, OnFrameEnd
 * hands the frame's changes on, and the file follows a little later, so the tests wait for it with
 * SpinUntil; Dispose finishes the writing. They cover restarts, the lock on the folder, refused
 * writes, files moved or replaced in play, and files that are damaged or foreign. Helpers at the
 * end make, replace and read such files, and two tests follow a fault as far as the game's
 * dialogs.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Vellmora.LocalServices;

public class SqliteKeyValueStoreTests
{
    /// <summary>
    /// The longest that a wait may last, not a delay: SpinUntil returns as soon as its condition
    /// holds, and false once this time has passed.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void What_is_set_removed_or_cleared_is_there_after_a_restart()
    {
        using var device = new Device();
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            // No frame ends in this block, so the two entries can only reach the disk through
            // Dispose.
            store.Set("old", "1");
            store.Set("gone", "2");
        }
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Assert.Equal("1", store.Get("old"));
            // The clearing comes first, so it takes the entries of the last session and spares
            // those set after it. The apostrophe in the next key would break a statement that had
            // the key pasted into it, and the entry "brief" is removed after its frame has ended.
            store.Clear();
            store.Set("it's", "3");
            store.Set("brief", "4");
            store.OnFrameEnd();
            store.Remove("brief");
        }

        // Only save.db is read here, without its log: a closed store must have brought everything
        // into the one file. The lock file stays behind, and the log does not.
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
            // Both changes belong to one frame, so they must reach the disk together or not at
            // all; new coins without the shop they paid for would be a broken save.
            store.Set("coins", "0");
            store.Set("shop", "bought");
            game.Step();
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.ReadOnly, Patience));
            Assert.Equal("coins=200", SaveFile.Entries(folder));
            game.ExpectError("readonly");

            store.RefusesWrites = false;
            // Nothing is set and no frame is stepped after the refusal ends, so the store has to
            // try the kept changes again by itself.
            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.None, Patience));
            Assert.Equal("coins=0 shop=bought", SaveFile.Entries(folder));
        });

    [Fact]
    public void Save_db_alone_follows_what_is_stored_at_once_and_leaves_no_log_for_a_kill_to_leave_behind() =>
        Scenario.Run(game =>
        {
            var (store, folder) = (game.SaveStore, App.DataFolder);
            var log = new FileInfo(Path.Combine(folder, "save.db-wal"));
            // The second round is there because the first write to a new file proves nothing about
            // one that follows it.
            foreach (var coins in new[] { "1", "2" })
            {
                store.Set("coins", coins);
                game.Step();
                var clock = System.Diagnostics.Stopwatch.StartNew();
                Assert.True(
                    SpinWait.SpinUntil(
                        () => SaveFile.Entries(folder, withLog: false) == $"coins={coins}" && IsEmpty(log),
                        Patience
                    )
                );
                // The wait above would put up with 20 seconds. This narrower limit shows that the
                // log is brought into save.db soon after the write, within one LookGap of the
                // writer.
                Assert.InRange(clock.Elapsed, TimeSpan.Zero, SaveWriter.LookGap);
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
            // Taking away the lock's file must not open the folder to a second game while the
            // first still runs.
            if (isLockRemoved)
                File.Delete(Path.Combine(device.DataFolder, "save.lock"));
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));
            Assert.StartsWith($"Vellmora is already running on the data folder {device.DataFolder}. ", refusal.Message);
        }
        // Once the first store is disposed of, the same call succeeds; a refusal would be thrown
        // here and fail the test.
        new SqliteKeyValueStore(device.DataFolder).Dispose();
    }

    [Fact]
    public void A_folder_let_go_of_is_taken_again_at_once_while_the_process_starts_other_programs()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows programs share no locks with the one that starts them.");
        using var device = new Device();
        var isStarting = true;
        // Programs are started one after another without a pause, because a new process can hold
        // on for a moment to what its parent had open, a lock included.
        var starter = new Thread(() =>
        {
            while (Volatile.Read(ref isStarting))
                System.Diagnostics.Process.Start("true").WaitForExit();
        });
        starter.Start();

        try
        {
            // The store is opened and closed as often as three seconds allow. A single refusal
            // throws and fails the test, so nothing needs to be asserted.
            for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(3); )
                new SqliteKeyValueStore(device.DataFolder).Dispose();
        }
        finally
        {
            // This stands in the finally block because the thread would otherwise go on starting
            // programs after a failure, and as a foreground thread keep the test process alive.
            Volatile.Write(ref isStarting, false);
            starter.Join();
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deleted with its log")]
    [InlineData("in a folder that is moved")]
    public void A_save_taken_away_in_play_is_written_whole_in_its_place_again(string how)
    {
        using var parent = new Device();
        // The game's folder lies one level below the device's own, so that it can be moved as a
        // whole. Nobody makes it beforehand: the store does.
        var folder = Path.Combine(parent.DataFolder, "Vellmora");
        var path = SaveFile.PathIn(folder);
        using (var store = new SqliteKeyValueStore(folder))
        {
            Stored(store, folder, ("PlayerInfo", "coins"), ("QuestInfo", "quests"));
            switch (how)
            {
                case "moved":
                    File.Move(path, Path.Combine(folder, "kept.db"));
                    break;
                case "deleted with its log":
                    File.Delete(path);
                    File.Delete($"{path}-wal");
                    break;
                default:
                    Directory.Move(folder, Path.Combine(parent.DataFolder, "Kept"));
                    break;
            }

            // Only one entry changes, yet the file must come back with both. The store therefore
            // has to write all that it holds, and not just the frame's changes.
            store.Set("PlayerInfo", "more coins");
            store.OnFrameEnd();
            Assert.True(
                SpinWait.SpinUntil(
                    () => EntriesIn(path, withLog: false) == "PlayerInfo=more coins QuestInfo=quests",
                    Patience
                )
            );
            // A place that is merely empty is no fault: the save goes back to save.db, with no
            // file beside it.
            Assert.Equal((SaveFault.None, null), (store.Fault, store.DivertedTo));

            // The folder that is written is the game's, even where it is made anew, and the one left behind is not.
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(folder));
            Assert.StartsWith($"Vellmora is already running on the data folder {folder}. ", refusal.Message);
            // The store is still open here, so this succeeds only if it has let go of the folder
            // that was moved away and holds the new one instead.
            if (how == "in a folder that is moved")
                new SqliteKeyValueStore(Path.Combine(parent.DataFolder, "Kept")).Dispose();
        }

        Assert.Equal("PlayerInfo=more coins QuestInfo=quests", EntriesIn(path, withLog: false));
        // The file that was moved keeps what it held at that moment; the later coins go into the
        // new one alone.
        if (how == "moved")
            Assert.Equal(
                "PlayerInfo=coins QuestInfo=quests",
                EntriesIn(Path.Combine(folder, "kept.db"), withLog: false)
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_replaced_in_play_is_kept_as_it_is_and_the_game_goes_on_beside_it(bool isCopiedOverIt)
    {
        using var device = new Device();
        using var elsewhere = new Device();
        // The older store is closed at once, which leaves its save in one file that can be copied
        // without a log.
        using (var older = new SqliteKeyValueStore(elsewhere.DataFolder))
            older.Set("PlayerInfo", "older coins");
        var path = SaveFile.PathIn(device.DataFolder);

        byte[] restored;
        string side;
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Stored(store, device.DataFolder, ("PlayerInfo", "coins"), ("QuestInfo", "quests"));
            // This is set before the file is replaced but handed over only after it, so the change
            // has to end up in the file beside it and not in the restored one.
            store.Set("PlayerInfo", "unwritten coins");
            restored = File.ReadAllBytes(SaveFile.PathIn(elsewhere.DataFolder));
            Restore(restored, path, isCopiedOverIt);
            store.OnFrameEnd();

            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.Replaced, Patience));
            // The property holds a file name without its folder, hence the Combine on the next
            // line.
            Assert.Equal("save-2.db", store.DivertedTo);
            side = Path.Combine(device.DataFolder, store.DivertedTo!);
            store.Set("QuestInfo", "more quests");
            store.OnFrameEnd();
            Assert.True(
                SpinWait.SpinUntil(
                    () => EntriesIn(side) == "PlayerInfo=unwritten coins QuestInfo=more quests",
                    Patience
                )
            );
        }

        // The comparison comes after Dispose, so it covers the last writing at the close as well
        // as what was written in play.
        Assert.Equal(restored, File.ReadAllBytes(path));
        Assert.Equal("PlayerInfo=unwritten coins QuestInfo=more quests", EntriesIn(side, withLog: false));
        using var next = new SqliteKeyValueStore(device.DataFolder);
        // A new start reads save.db and not the file beside it. It finds the restored coins, and
        // no QuestInfo, which the older save did not have.
        Assert.Equal(("older coins", null), (next.Get("PlayerInfo"), next.Get("QuestInfo")));
    }

    [Fact]
    public void A_save_whose_times_alone_change_in_play_is_written_on_in_its_place()
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Stored(store, device.DataFolder, ("PlayerInfo", "coins"));

            // As a sync tool does, and as a clock that jumps seems to.
            foreach (var days in new[] { 400, -30, 4000 })
            {
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(days));
                Stored(store, device.DataFolder, ("PlayerInfo", $"coins after {days} days"));
            }
            Assert.Equal((SaveFault.None, null), (store.Fault, store.DivertedTo));
        }

        // The list of files also shows that no save-2.db was made on the way.
        Assert.Equal(["save.db", "save.lock"], Directory.GetFiles(device.DataFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_folder_put_in_the_save_s_place_is_left_alone_and_the_game_goes_on_beside_it()
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Stored(store, device.DataFolder, ("PlayerInfo", "coins"));
            File.Delete(path);
            // A folder with the save's name cannot be written as a file, and it is not the game's
            // to remove. The store must treat it as it does a foreign file.
            Directory.CreateDirectory(path);
            store.Set("QuestInfo", "quests");
            store.OnFrameEnd();

            Assert.True(SpinWait.SpinUntil(() => store.Fault == SaveFault.Replaced, Patience));
            Assert.Equal("save-2.db", store.DivertedTo);
        }

        Assert.Empty(Directory.GetFileSystemEntries(path));
        // The coins were stored before the folder came and only the quests after it, so the file
        // beside it has to hold the whole save.
        Assert.Equal("PlayerInfo=coins QuestInfo=quests", EntriesIn(Path.Combine(device.DataFolder, "save-2.db")));
    }

    [Fact]
    public void Files_that_keep_taking_the_save_s_place_get_two_beside_it_and_then_the_game_says_it_saves_nothing()
    {
        using var device = new Device();
        const string Foreign = "a file of another program's";
        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Stored(store, device.DataFolder, ("PlayerInfo", "coins"));
            // Each round takes the file that the game is in at that time: save.db sends it to
            // save-2.db, that one to save-3.db, and the loss of the third leaves it with no file,
            // told by a null.
            foreach (
                var (taken, next) in new[] { ("save.db", "save-2.db"), ("save-2.db", "save-3.db"), ("save-3.db", null) }
            )
            {
                Restore(Encoding.UTF8.GetBytes(Foreign), Path.Combine(device.DataFolder, taken), isCopiedOverIt: false);
                store.Set("PlayerInfo", $"coins after {taken}");
                store.OnFrameEnd();
                Assert.True(
                    SpinWait.SpinUntil(() => store.DivertedTo == next && store.Fault != SaveFault.None, Patience)
                );
            }

            Assert.Equal(SaveFault.ReplacedAgain, store.Fault);
            store.Set("PlayerInfo", "coins that go nowhere");
            store.OnFrameEnd();
            // Two of the writer's gaps pass, so that a later look has had its chance to clear the
            // fault or to start a fourth file.
            Thread.Sleep(SaveWriter.LookGap * 2);
            Assert.Equal(SaveFault.ReplacedAgain, store.Fault);
        }

        var saves = Directory.GetFiles(device.DataFolder, "save*.db");
        Assert.Equal(["save-2.db", "save-3.db", "save.db"], saves.Select(Path.GetFileName).Order());
        // Not a byte of the game's may have gone into any of the three, including the two that it
        // wrote to before they were taken.
        Assert.All(saves, file => Assert.Equal(Foreign, File.ReadAllText(file)));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void An_empty_save_beside_the_file_that_holds_the_last_session_is_refused_with_the_way_to_either_game(
        string how
    )
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        using (var store = new SqliteKeyValueStore(device.DataFolder))
            store.Set("PlayerInfo", "coins");
        // The closed save becomes the file beside it, which leaves save.db missing; the other case
        // then puts an empty file in its place.
        File.Move(path, Path.Combine(device.DataFolder, "save-2.db"));
        if (how == "emptied")
            File.WriteAllBytes(path, []);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            // The refusal comes with the first read, not with the opening, so the store exists and
            // could still write. The lines after it make sure that it does not.
            var refusal = Assert.Throws<StartupException>(() => store.Get("PlayerInfo"));
            Assert.Equal(
                $"The save {path} is {(how == "emptied" ? "empty" : "missing")}, but save-2.db beside it holds a game "
                    + "that went on there while another file had its place.\nTo play on from it, put it in save.db's "
                    + "place; to start a new game, move it out of the folder. Then start Vellmora again.",
                refusal.Message
            );
            store.Set("PlayerInfo", "nothing");
            store.OnFrameEnd();
        }
        // An emptied file is still there and a missing one has not been made, so a refused start
        // changes nothing that the player has to sort out.
        Assert.Equal(how == "emptied", File.Exists(path));
        Assert.False(File.Exists($"{path}-wal"));

        // This does what the message advises. The overwriting is needed in the emptied case, where
        // save.db exists.
        File.Move(Path.Combine(device.DataFolder, "save-2.db"), path, overwrite: true);
        using (var store = new SqliteKeyValueStore(device.DataFolder))
            Assert.Equal("coins", store.Get("PlayerInfo"));
    }

    [Fact]
    public void An_empty_save_with_nothing_beside_it_but_empty_files_is_a_new_game()
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        // Files that are empty hold no game to go back to, so their names alone must not lead to
        // the refusal of the test above.
        foreach (var name in new[] { "save.db", "save-2.db", "save-kept.db" })
            File.WriteAllBytes(Path.Combine(device.DataFolder, name), []);

        using var store = new SqliteKeyValueStore(device.DataFolder);
        Assert.Null(store.Get("PlayerInfo"));
    }

    /// <summary>
    /// What the file begins with decides the wording. The first two texts differ from SQLite's
    /// signature and are no database, whatever their length. The last two agree with it as far as
    /// they go, for 9 and 52 bytes, so they count as databases cut off within the 100-byte header.
    /// </summary>
    [Theory]
    [InlineData("x", "it is not a database")]
    [InlineData("a shopping list, which is much longer than the signature", "it is not a database")]
    [InlineData("SQLite fo", "it ends after 9 bytes, within the 100 that begin every database")]
    [InlineData("SQLite format 3\0 and the first few bytes of a header", "it ends after 52 bytes, within the 100")]
    public void A_file_that_is_no_database_or_is_cut_short_is_told_as_damage_and_left_untouched(
        string content,
        string finding
    )
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        File.WriteAllText(path, content);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            var refusal = Assert.Throws<InvalidDataException>(() => store.Get("PlayerInfo"));
            Assert.Contains($"The save {path} is damaged: {finding}", refusal.Message);
        }
        Assert.Equal(content, File.ReadAllText(path));
        Assert.Equal(["save.db", "save.lock"], Directory.GetFiles(device.DataFolder).Select(Path.GetFileName).Order());
    }

    // Starting again would only stop again: the player is told to move it, as any other damage, in the game's language.
    [Theory]
    [InlineData("save.db", "English", "The save {0} is damaged: it is a folder, not a file. It is kept as it is.")]
    [InlineData("save.db", "ChineseSimplified", "存档 {0} 已损坏：它是一个文件夹，而不是文件。它被原样保留。")]
    [InlineData(
        "save.db-wal",
        "English",
        "The save {0} is damaged: its log save.db-wal is a folder, not a file. It is kept as it is."
    )]
    [InlineData(
        "save.db-wal",
        "ChineseSimplified",
        "存档 {0} 已损坏：它的日志 save.db-wal 是一个文件夹，而不是文件。它被原样保留。"
    )]
    public void A_folder_in_the_place_of_the_save_or_its_log_is_told_as_damage_in_the_players_words_and_left_as_it_is(
        string folder,
        string language,
        string why
    )
    {
        using var device = new Device();
        var (path, taken) = (SaveFile.PathIn(device.DataFolder), Path.Combine(device.DataFolder, folder));
        Directory.CreateDirectory(taken);
        // The file inside shows afterwards that the folder was neither emptied nor replaced.
        File.WriteAllText(Path.Combine(taken, "kept.txt"), "mine");

        // The language is static, so it is set within FreshStatics.Run. The next step's text is
        // fetched there too, while the same language holds.
        var (message, nextStep) = FreshStatics.Run(() =>
        {
            ScreenTexts.Language = language;
            using var store = new SqliteKeyValueStore(device.DataFolder);
            var refusal = Assert.Throws<InvalidDataException>(() => store.Get("PlayerInfo"));
            return (refusal.Message, ScreenTexts.Get("SaveDamagedNextStep"));
        });

        Assert.Equal($"{string.Format(why, path)}\n{nextStep}", message);
        Assert.Equal(["kept.txt"], Directory.GetFileSystemEntries(taken).Select(Path.GetFileName));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(taken, "kept.txt")));
    }

    /// <summary>
    /// The text has the right signature and nonsense after it. The null stands for a real save,
    /// written by the store and then damaged in its index, which a look at the header alone would
    /// not find.
    /// </summary>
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
        // The bytes are taken after the damage is done and before a store opens the file, so that
        // they show any change the store makes.
        var before = File.ReadAllBytes(path);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            // The fault is known before anything is read. Set and OnFrameEnd are then called all
            // the same, to show that they write neither into the file nor into a log beside it.
            Assert.Equal(SaveFault.Damaged, store.Fault);
            var refusal = Assert.Throws<InvalidDataException>(() => store.Get("PlayerInfo"));
            Assert.Contains($"{path} is damaged", refusal.Message);
            store.Set("PlayerInfo", "nothing");
            store.OnFrameEnd();
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.False(File.Exists($"{path}-wal"));
    }

    /// <summary>The table that every build makes, with a record in it.</summary>
    private const string GameTable =
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('PlayerInfo', 'coins');";

    /// <summary>
    /// Each case is a sound database with one thing that the game does not make: foreign objects,
    /// another key or other columns, a table with the right columns but further conditions, or a
    /// record that is not text. With many foreign objects three are named and the rest counted, so
    /// a, b, c and d give "and 1 more"; the index that SQLite makes for UNIQUE is not among them.
    /// </summary>
    [Theory]
    [InlineData(
        "CREATE TABLE notes(id INTEGER PRIMARY KEY, body TEXT)",
        "it is another program's file, which holds none of the game's records but the table notes"
    )]
    [InlineData(
        "CREATE TABLE a(x UNIQUE); CREATE TABLE b(x); CREATE VIEW c AS SELECT 1; CREATE TABLE d(x)",
        "but the table a, the table b, the view c and 1 more"
    )]
    [InlineData(
        "CREATE VIEW prefs AS SELECT 'PlayerInfo' AS key, 'coins' AS value",
        "another program's file, which holds none of the game's records but the view prefs"
    )]
    [InlineData("CREATE TABLE prefs(key TEXT, value TEXT)", "its table of records has no key")]
    [InlineData("CREATE TABLE prefs(key TEXT, value TEXT PRIMARY KEY)", "its table of records has another key")]
    [InlineData(
        "CREATE TABLE prefs(key TEXT, value TEXT, PRIMARY KEY(key, value))",
        "its table of records has another key"
    )]
    [InlineData(
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT, saved TEXT)",
        "its table of records has other columns than key and value"
    )]
    [InlineData(
        "CREATE TABLE prefs(name TEXT PRIMARY KEY, value TEXT)",
        "its table of records has other columns than key and value"
    )]
    [InlineData(
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT CHECK(length(value) < 9))",
        "its table of records is not made as the game makes it"
    )]
    [InlineData(
        "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT) STRICT",
        "its table of records is not made as the game makes it"
    )]
    [InlineData(GameTable + "CREATE TABLE notes(body TEXT)", "it holds the table notes, which the game never makes")]
    [InlineData(
        GameTable + "CREATE VIEW coins AS SELECT value FROM prefs",
        "it holds the view coins, which the game never makes"
    )]
    [InlineData(
        GameTable + "CREATE INDEX byValue ON prefs(value)",
        "it holds the index byValue, which the game never makes"
    )]
    [InlineData(
        GameTable + "CREATE TRIGGER keep BEFORE UPDATE ON prefs BEGIN SELECT RAISE(IGNORE); END",
        "it holds the trigger keep, which the game never makes"
    )]
    [InlineData(GameTable + "INSERT INTO prefs VALUES (NULL, 'x')", "one of its records has no name")]
    [InlineData(
        GameTable + "INSERT INTO prefs VALUES (x'51756573', 'x')",
        "the name of one of its records is not text"
    )]
    [InlineData(GameTable + "INSERT INTO prefs VALUES ('QuestInfo', NULL)", "its record QuestInfo holds no value")]
    [InlineData(GameTable + "INSERT INTO prefs VALUES ('QuestInfo', x'00ff')", "its record QuestInfo is not text")]
    public void A_file_of_a_shape_that_the_game_never_writes_is_refused_as_damaged_and_kept_byte_for_byte(
        string made,
        string finding
    )
    {
        using var device = new Device();
        var path = SaveFile.PathIn(device.DataFolder);
        Make(path, made);
        var before = File.ReadAllBytes(path);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Assert.Equal(SaveFault.Damaged, store.Fault);
            var refusal = Assert.Throws<InvalidDataException>(() => store.Get("PlayerInfo"));
            Assert.StartsWith($"The save {path} is damaged: ", refusal.Message);
            // The full stop follows the finding directly, so the texts in the cases above may
            // begin in the middle of a sentence but must run to its end.
            Assert.Contains($"{finding}. It is kept as it is.\n", refusal.Message);
            store.Set("PlayerInfo", "nothing");
            store.OnFrameEnd();
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.False(File.Exists($"{path}-wal"));
    }

    /// <summary>
    /// These must not be mistaken for damage: a file without a table, which is a new game and gives
    /// null; another journal mode; a record with an unknown name; and the statistics table that
    /// ANALYZE adds, which is SQLite's own.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA journal_mode = WAL", null)]
    [InlineData("PRAGMA journal_mode = DELETE; " + GameTable, "coins")]
    [InlineData(GameTable + "INSERT INTO prefs VALUES ('RecordOfAnotherBuild', 'x')", "coins")]
    [InlineData(GameTable + "ANALYZE", "coins")]
    public void A_file_that_a_start_killed_at_once_or_another_build_leaves_is_played_on(string made, string? coins)
    {
        using var device = new Device();
        Make(SaveFile.PathIn(device.DataFolder), made);

        using (var store = new SqliteKeyValueStore(device.DataFolder))
        {
            Assert.Equal((SaveFault.None, coins), (store.Fault, store.Get("PlayerInfo")));
            // Being read is not enough: the entry must also be there after the store has been
            // closed and opened again.
            store.Set("PlayerInfo", "more coins");
        }
        using (var store = new SqliteKeyValueStore(device.DataFolder))
            Assert.Equal("more coins", store.Get("PlayerInfo"));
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
            // The opening itself is refused here, with a StartupException. Damage, by contrast,
            // lets the store open and is told at the first read.
            var refusal = Assert.Throws<StartupException>(() => new SqliteKeyValueStore(device.DataFolder));
            Assert.Contains($"{path} is read-only", refusal.Message);
        }

        Assert.Equal(before, File.ReadAllBytes(path));
        // The file can be written again once the block above has ended, and the same save must
        // then open with its coins.
        using var mended = new SqliteKeyValueStore(device.DataFolder);
        Assert.Equal("coins", mended.Get("PlayerInfo"));
    }

    /// <summary>
    /// The first number is SQLite's and the second the system's, so a 13 means one thing in the one
    /// column and another in the next. Code 10 shows why both are needed: with 28 it is a full
    /// disk, with 30 a read-only one and with 5 a disk error.
    /// </summary>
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

    [Fact]
    public void While_another_file_has_the_save_s_place_the_town_and_the_quit_dialog_name_the_file_the_game_is_in() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var path = SaveFile.PathIn(App.DataFolder);
                Restore(SaveFile.OlderCopy(App.DataFolder), path, isCopiedOverIt: false);
                // The game's frames stand still during this wait, so the store notices the other
                // file without being asked. The step after it lets the town take the new fault up.
                Assert.True(SpinWait.SpinUntil(() => game.SaveStore.Fault == SaveFault.Replaced, Patience));
                game.Step();

                var notice = game.Hud.Owner.Child<SaveNoticeCom>("SaveNotice");
                Assert.True(notice.CardGo.IsActive);
                Assert.Equal("The save's place is taken. This game is in save-2.db.", notice.ReasonTxt.Text);
                game.Press(Key.Escape);
                Assert.Equal(
                    $"{notice.ReasonTxt.Text} It stays there when you leave: to play on from it, put it in save.db's "
                        + "place while the game is closed.",
                    game.Panel<QuitPanel>().m_panel.InfoTxt.Text
                );

                // What the game fails to put into words is lost even there.
                SaveStatic.GetPlayerInfo().aggregatedAdValue = float.NaN;
                // A little over a second gives the game time to try to save the value set above.
                // The fault then changes from Replaced to GameError, and the quit dialog, open all
                // the while, has to change its text.
                game.Run(seconds: 1.1);
                Assert.Equal(SaveFault.GameError, game.SaveStore.Fault);
                Assert.StartsWith(
                    "An error in the game keeps it from saving. Your latest progress is not saved",
                    game.Panel<QuitPanel>().m_panel.InfoTxt.Text
                );
                game.ExpectError("[SaveStore]");
            }
        );

    [Fact]
    public void Once_files_keep_taking_the_save_s_place_the_town_and_the_quit_dialog_say_that_nothing_is_saved() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // A copy made over the file while the game brings its log into it would be taken for the game's own.
                Thread.Sleep(SaveWriter.LookGap);
                foreach (var (name, next) in new[] { ("save.db", "save-2.db"), ("save-2.db", "save-3.db") })
                {
                    Restore(Encoding.UTF8.GetBytes("another program's"), Path.Combine(App.DataFolder, name), true);

                    // The next file exists before it has anything in it. It is waited for until it
                    // has a length, and given a moment more, so that the copy does not land in the
                    // middle of its first writing.
                    var side = new FileInfo(Path.Combine(App.DataFolder, next));
                    Assert.True(
                        SpinWait.SpinUntil(() => game.SaveStore.DivertedTo == next && !IsEmpty(side), Patience)
                    );
                    Thread.Sleep(SaveWriter.LookGap / 4);
                }
                // The third file is taken outside the loop because there is no next one to wait
                // for; the fault itself is awaited instead.
                Restore(Encoding.UTF8.GetBytes("another program's"), Path.Combine(App.DataFolder, "save-3.db"), true);
                Assert.True(SpinWait.SpinUntil(() => game.SaveStore.Fault == SaveFault.ReplacedAgain, Patience));
                game.Step();

                var notice = game.Hud.Owner.Child<SaveNoticeCom>("SaveNotice");
                Assert.Equal(
                    ("Saving has stopped", "Files keep taking the save's place. Nothing is saved."),
                    (notice.TitleTxt.Text, notice.ReasonTxt.Text)
                );
                game.Press(Key.Escape);
                Assert.Equal(
                    $"{notice.ReasonTxt.Text} Your latest progress is not saved, and is lost if you leave now.",
                    game.Panel<QuitPanel>().m_panel.InfoTxt.Text
                );
                game.ExpectError("[SaveWriter]");
            }
        );

    /// <summary>Makes a file as another program would, or as the game did when it was killed.</summary>
    /// <summary>Makes a file by SQL statements, as another program would.</summary>
    internal static void Make(string path, string statements)
    {
        // Without pooling, disposing of the connection closes the file. A pooled one would stay
        // open and could disturb the store or the comparison of bytes.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Puts a file back as a backup tool does: in a new file put in the old one's place, or over the old one.</summary>
    private static bool IsEmpty(FileInfo file)
    {
        // A FileInfo remembers what it read the first time, so without this a waiting loop would
        // see the same length again and again.
        file.Refresh();
        return !file.Exists || file.Length == 0;
    }

    /// <summary>
    /// Either way the path holds the backup afterwards, but not in the same file. Copied over, the
    /// store's own file stays and only its content changes; otherwise a finished file is moved into
    /// its place, and the store is left with one that the path no longer leads to.
    /// </summary>
    private static void Restore(byte[] backup, string path, bool isCopiedOverIt)
    {
        if (isCopiedOverIt)
        {
            // The store still has the file open, so the sharing must allow others to read and
            // write. The length is set to 0 first, or the end of a longer save would remain after
            // a shorter backup.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            file.SetLength(0);
            file.Write(backup);
        }
        else
        {
            File.WriteAllBytes($"{path}.restoring", backup);
            File.Move($"{path}.restoring", path, overwrite: true);
        }
    }

    /// <summary>Sets entries and waits until they are on the disk.</summary>
    private static void Stored(SqliteKeyValueStore store, string folder, params (string Key, string Value)[] entries)
    {
        foreach (var (key, value) in entries)
            store.Set(key, value);
        store.OnFrameEnd();
        // The whole save is compared, in the order of the keys. A caller must therefore name all
        // the entries that the store holds, not only those it changes, or the wait runs out.
        var expected = string.Join(
            ' ',
            entries.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}={entry.Value}")
        );
        Assert.True(SpinWait.SpinUntil(() => SaveFile.Entries(folder) == expected, Patience));
    }

    /// <summary>What a file of the store's holds, as it would be read from the save's place; null while it is no save.</summary>
    private static string? EntriesIn(string file, bool withLog = true)
    {
        // The reader takes a folder and looks for save.db in it, so a file of any name is copied
        // into a folder of its own under that name. The reading also leaves the file under test
        // untouched.
        var copy = Directory.CreateTempSubdirectory("vellmora-file-").FullName;
        try
        {
            foreach (var (from, to) in new[] { (file, "save.db"), ($"{file}-wal", "save.db-wal") })
            {
                if (File.Exists(from))
                    File.Copy(from, Path.Combine(copy, to));
            }
            return File.Exists(Path.Combine(copy, "save.db")) ? SaveFile.Entries(copy, withLog) : null;
        }
        catch (Exception error) when (error is IOException or SqliteException)
        {
            // A file caught while it is being written or replaced may fail to copy or to open. The
            // null makes a waiting test look again instead of failing.
            return null;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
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
            // Root may write a file in spite of its read-only attribute, so the immutable flag is
            // tried where the attribute has no effect. Where neither works the test is skipped, as
            // it could prove nothing.
            if (IsWritable() && !OperatingSystem.IsWindows())
                isImmutable = Attribute('+') && !IsWritable();
            Assert.SkipWhen(IsWritable(), "Nothing here keeps the file from being written.");
        }

        public void Dispose()
        {
            // The flag has to go first, since an immutable file does not let its attributes be
            // changed either. It is taken off only if it was set here.
            if (isImmutable)
                Attribute('-');
            File.SetAttributes(path, FileAttributes.Normal);
        }

        private bool IsWritable()
        {
            try
            {
                // Opening the file for writing is the question itself, as it counts what the user
                // may do as well as the attributes. FileMode.Open changes nothing in it.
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
                // Runs chattr with +i or -i. A system without the program throws the
                // Win32Exception caught below, which counts as a refusal, like an exit code other
                // than 0.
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
