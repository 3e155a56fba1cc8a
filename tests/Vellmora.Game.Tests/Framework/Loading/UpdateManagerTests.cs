/*
 * Runs `UpdateManager` against a `LoopbackServer` that publishes a file list and the files it
 * names. Each list line holds a number, a path and an MD5 hash, and the update fetches the files
 * whose local copy does not match. `WithServer` prepares a device and the shared `Mgr.loadMgr`,
 * `Publish` and `WriteLocal` set up the two sides, and `StartUpdate` collects the callbacks. The
 * tests then compare requests and local files.
 */
using System.Text;
using static LoopbackServer;

public class UpdateManagerTests
{
    private const string ListPath = "UpdateFile/file.txt";

    [Fact]
    public void An_update_fetches_only_what_differs() =>
        WithServer(
            (game, server) =>
            {
                Publish(
                    server,
                    ("same.txt", "same"),
                    ("Text/stale.txt", "fresh"),
                    ("New/Deep/missing.txt", "new"),
                    ("empty", "")
                );
                WriteLocal("same.txt", "same");
                WriteLocal("Text/stale.txt", "stale");

                // Two updates run at once through the same load manager, and both must succeed.
                var (update, rival) = (StartUpdate(), StartUpdate());
                update.Awaited(game).AssertSucceeded();
                rival.AssertSucceeded();

                Assert.Equal(
                    [ListPath, "Text/stale.txt", "New/Deep/missing.txt", "empty"],
                    server.Requests.Select(request => request.Path).Distinct()
                );
                Assert.Equal(
                    ("fresh", "new", ""),
                    (ReadLocal("Text/stale.txt"), ReadLocal("New/Deep/missing.txt"), ReadLocal("empty"))
                );
                // Three files differ. Progress is told after the first and second, while the end
                // is told by the success callback alone.
                Assert.Equal([1f / 3, 2f / 3], update.Progress);

                server.Requests.Clear();
                StartUpdate().Awaited(game).AssertSucceeded();
                // Only the list is fetched again, so the hashes of the new files, the empty one
                // included, now match.
                Assert.Equal(ListPath, Assert.Single(server.Requests).Path);
            }
        );

    [Fact]
    public void A_bad_download_leaves_the_old_file_and_a_later_update_mends_it() =>
        WithServer(
            (game, server) =>
            {
                Publish(server, ("shops.txt", "the new table"));
                WriteLocal("shops.txt", "old");
                // Replaces the file but not its hash in the list. Even the pass without a fault,
                // which delivers every byte, must therefore fail.
                server.Files["shops.txt"] = "a forged table"u8.ToArray();
                foreach (var fault in new[] { Fault.ServerError, Fault.CutsHalfway, Fault.None })
                {
                    server.Faults["shops.txt"] = fault;
                    StartUpdate().Awaited(game).AssertFailed();
                    Assert.Equal("old", ReadLocal("shops.txt"));
                }

                Publish(server, ("shops.txt", "the new table"));
                // What the failed attempts left behind must not end up in the mended file.
                StartUpdate().Awaited(game).AssertSucceeded();
                Assert.Equal("the new table", ReadLocal("shops.txt"));
            }
        );

    [Fact]
    public void A_list_with_a_bad_line_ends_the_check_before_anything_is_touched() =>
        WithServer(
            (game, server) =>
            {
                // The sibling's path begins with the data folder's own path, so a comparison of
                // bare prefixes would take it for a place inside.
                var sibling = $"{Path.GetFileName(App.DataFolder)}-beside";
                string[] paths =
                [
                    $"../{sibling}/x",
                    $"a/../../{sibling}/x",
                    $@"..\{sibling}\x",
                    $"{App.DataFolder}-beside/x",
                    "C:/x",
                    ".. ",
                    "",
                ];
                foreach (var line in paths.Select(path => $"1|{path}|0").Append("1|too short"))
                {
                    // The good line comes first, so an update that acted line by line would
                    // already have asked for `Good/file` before meeting the bad one.
                    server.Files[ListPath] = Encoding.UTF8.GetBytes($"1|Good/file|0\n{line}");

                    StartUpdate().Awaited(game).AssertFailed("The file list");
                    game.ExpectError("The file list");
                }

                Assert.All(server.Requests, request => Assert.Equal(ListPath, request.Path));
                Assert.False(Path.Exists($"{App.DataFolder}-beside") || Path.Exists($"{App.DataFolder}/Good"));
            }
        );

    private static void WithServer(Action<GameDriver, LoopbackServer> script)
    {
        using var device = new Device();
        var settings = device.Settings;
        device.Run(game =>
        {
            using var server = new LoopbackServer();
            // Set before the script runs, since the updates it starts must find this server; the
            // host carries no scheme.
            settings["WEB_SERVER"] = server.Host;
            Mgr.loadMgr = new LoadManager();
            script(game, server);
        });
    }

    private static void Publish(LoopbackServer server, params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
            server.Files[path] = Encoding.UTF8.GetBytes(text);
        server.Files[ListPath] = Encoding.UTF8.GetBytes(
            string.Concat(files.Select(file => $"1|{file.Path}|{IOHelper.md5(file.Text)}\r\n\n"))
        );
    }

    private static Outcome<bool> StartUpdate()
    {
        var outcome = new Outcome<bool>();
        // A new manager each time, but the shared load manager, so updates started together can
        // join each other's downloads.
        new UpdateManager(Mgr.loadMgr).CheckAndUpdateFiles(
            () => outcome.Results.Add(true),
            outcome.Progress.Add,
            outcome.Errors.Add
        );
        return outcome;
    }

    private static void WriteLocal(string path, string text) =>
        IOHelper.CreateAssetBundle(PathUtils.GetResourceLocalPath(path), Encoding.UTF8.GetBytes(text));

    private static string ReadLocal(string path) => File.ReadAllText(PathUtils.GetResourceLocalPath(path));
}
