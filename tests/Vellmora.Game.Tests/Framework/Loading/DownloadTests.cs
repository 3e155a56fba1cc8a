/*
 * Runs `LoadManager` against a `LoopbackServer` whose faults cut, stall or refuse a transfer, and
 * checks the callbacks, the target file and the requests sent. An unfinished download is kept
 * beside the target with `.temp` appended, and the next attempt asks the server for the rest.
 * `Download` starts a load and gathers its callbacks in an `Outcome`, which is then awaited by
 * stepping the game. The last test covers loads of local files, which need no server.
 */
using static LoopbackServer;

public class DownloadTests
{
    private const string Name = "pack.bin";

    /// <summary>
    /// The pattern repeats every 251 bytes, and the half at 300,000 is no multiple of that, so a
    /// second half written at the wrong place would not match.
    /// </summary>
    private static readonly byte[] Payload = [.. Enumerable.Range(0, 600_000).Select(i => (byte)(i % 251))];

    private static string Target => $"{App.DataFolder}/Downloads/{Name}";

    [Fact]
    public void A_download_that_is_cut_halfway_fails_and_then_resumes_to_the_right_bytes() =>
        Scenario.Run(game =>
        {
            using var server = new LoopbackServer
            {
                Files = { [Name] = Payload },
                Faults = { [Name] = Fault.CutsHalfway },
            };
            var loader = new LoadManager();
            // An older file at the target, which must stay intact until a complete download
            // replaces it.
            IOHelper.CreateAssetBundle(Target, [1, 2, 3]);

            Download(loader, server).Awaited(game).AssertFailed();
            Assert.Equal([1, 2, 3], File.ReadAllBytes(Target));

            server.Faults.Clear();
            // The second call for the same address joins the first, which is why only one further
            // request is recorded below.
            var (resumed, joined) = (Download(loader, server), Download(loader, server));

            Assert.Equal(Target, resumed.Awaited(game).AssertSucceeded());
            Assert.Equal(Target, joined.AssertSucceeded());
            // The server sent bytes 0 to 299,999 before it cut the first transfer, so the second
            // asks from 300,000.
            Assert.Equal(["bytes=0-", "bytes=300000-"], server.Requests.Select(request => request.Range));
            // The bytes kept from the first attempt count, so progress starts above one half.
            Assert.True(joined.Progress is [> 0.5f, .., 1]);
            Assert.Equal(Payload, File.ReadAllBytes(Target));
            Assert.False(File.Exists(Target + ".temp"));
        });

    [Fact]
    public void A_leftover_that_cannot_be_resumed_restarts_the_download() =>
        Scenario.Run(game =>
        {
            // With its range ignored, the server sends the whole file, which must replace the 1000
            // leftover bytes and not follow them. A leftover 5 bytes longer than the file asks for
            // a range past its end and gets status 416, so the load must begin again from zero.
            foreach (var (fault, leftover) in new[] { (Fault.IgnoresRange, 1000), (Fault.None, Payload.Length + 5) })
            {
                using var server = new LoopbackServer { Files = { [Name] = Payload }, Faults = { [Name] = fault } };
                IOHelper.CreateAssetBundle(Target + ".temp", new byte[leftover]);

                Download(new LoadManager(), server).Awaited(game).AssertSucceeded();

                Assert.Equal(Payload, File.ReadAllBytes(Target));
            }
        });

    [Fact]
    public void An_error_status_reaches_every_caller_keeps_the_old_file_and_frees_the_url() =>
        Scenario.Run(game =>
        {
            using var server = new LoopbackServer { Files = { [Name] = Payload } };
            var loader = new LoadManager();
            IOHelper.CreateAssetBundle(Target, [1, 2, 3]);
            // Status 204 belongs to the success range but brings no file, so it must count as a
            // failure too.
            foreach (var (fault, status) in new[] { (Fault.ServerError, "500"), (Fault.NoContent, "204") })
            {
                server.Faults[Name] = fault;
                var (first, joined) = (Download(loader, server), Download(loader, server));

                first.Awaited(game).AssertFailed(status);
                joined.AssertFailed(status);
                Assert.Equal([1, 2, 3], File.ReadAllBytes(Target));
            }

            Outcome<string>? retry = null;
            // The last fault is still set, so this load fails and its error callback starts
            // another for the same address. The address must be free by then, or the retry would
            // join a load that is already over.
            loader.LoadFromWeb(
                server.UrlOf(Name),
                Target,
                null,
                null,
                _ =>
                {
                    server.Faults.Clear();
                    retry = Download(loader, server);
                }
            );
            Await(game, () => retry?.Results.Count > 0);
            Assert.Equal(Payload, File.ReadAllBytes(Target));
        });

    [Fact]
    public void A_stopped_download_tells_nobody_and_makes_way_for_the_next() =>
        Scenario.Run(game =>
        {
            using var server = new LoopbackServer
            {
                Files = { [Name] = Payload, ["b"] = [7] },
                Faults = { [Name] = Fault.Stalls },
            };
            var loader = new LoadManager();
            var stopped = Download(loader, server);
            Await(game, () => stopped.Progress.Contains(0.5f));

            // The server answers one client at a time and stalls until this one hangs up. Stopping
            // must therefore close the connection, or the next requests would get no answer.
            loader.StopLoadFromWeb(server.UrlOf(Name));
            server.Faults.Clear();
            List<string> paths = [Target + "b", Target];
            var both = new Outcome<List<string>>();
            loader.LoadFromWeb(
                [server.UrlOf("b"), server.UrlOf(Name)],
                paths,
                both.Progress.Add,
                both.Results.Add,
                both.Errors.Add
            );

            Assert.Equal(paths, both.Awaited(game).AssertSucceeded());
            // Each of the two files is worth half. The first ends at 0.5, and the second resumes
            // from its own half, so its reports start above 0.5 + 0.5 × 0.5 = 0.75.
            Assert.True(both.Progress is [0.5f, > 0.75f, .., 1]);
            Assert.Equal(Payload, File.ReadAllBytes(Target));
            Assert.Empty(stopped.Results.Concat(stopped.Errors));
            // No addresses against two paths: lists of unequal length are rejected at once by an
            // exception, not through the error callback.
            Assert.Throws<ArgumentException>(() => loader.LoadFromWeb([], paths, null, null, null));
        });

    [Fact]
    public void Local_loads_share_a_read_and_go_on_after_a_failed_or_stopped_one() =>
        Scenario.Run(game =>
        {
            var loader = new LoadManager();
            IOHelper.CreateAssetBundle(Target, "hello"u8.ToArray());
            Outcome<object> missing = new(),
                stopped = new(),
                twice = new();
            var list = new Outcome<List<object>>();

            loader.LoadFromLocal(Target + "1", eAssetType.Text, null, stopped.Results.Add, stopped.Errors.Add);
            loader.LoadFromLocal(Target + "2", eAssetType.Text, null, missing.Results.Add, missing.Errors.Add);
            loader.LoadFromLocal(Target, eAssetType.Text, null, twice.Results.Add, twice.Errors.Add);
            // Equal callbacks are given twice for one path, and the single result asserted below
            // shows that they are told once.
            loader.LoadFromLocal(Target, eAssetType.Text, null, twice.Results.Add, twice.Errors.Add);
            loader.LoadFromLocal([Target, Target], [eAssetType.Text, eAssetType.Text], null, list.Results.Add, null);
            // Stops the first load while the helper is busy, to show that those queued behind it
            // still get their turn.
            game.RunUntil(() => LocalLoadHelper.inst.isLoading);
            loader.StopLoadFromLocal(Target + "1");
            game.Run(1);

            var read = Assert.IsType<WebRequest>(twice.AssertSucceeded());
            Assert.Equal("hello", read.Text);
            // Both entries of the list hold the same request object as the single load, so the
            // file was read once for all of them.
            Assert.Equal([read, read], list.AssertSucceeded());
            missing.AssertFailed();
            Assert.Empty(stopped.Results.Concat(stopped.Errors));
        });

    private static Outcome<string> Download(LoadManager loader, LoopbackServer server)
    {
        var outcome = new Outcome<string>();
        loader.LoadFromWeb(server.UrlOf(Name), Target, outcome.Progress.Add, outcome.Results.Add, outcome.Errors.Add);
        return outcome;
    }
}
