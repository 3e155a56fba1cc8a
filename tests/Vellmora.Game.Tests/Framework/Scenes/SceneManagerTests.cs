/*
 * Drives scene changes through the started managers, with small scenes that are registered in the
 * asset catalog as step-by-step builders. ChangeScene starts the work and the game is then run
 * until loading ends or a failure shows. The tests cover progress, timing and bundles, and
 * separate errors that stop the game, recorded in World.Failure, from errors that are merely
 * logged.
 */
using System.IO.Compression;

public class SceneManagerTests
{
    [Fact]
    public void Scenes_replace_the_old_one_share_the_progress_and_take_the_minimum_time() =>
        Scenario.Run(game =>
        {
            AddScenes("Town", "Rules");
            game.StartManagers();
            var old = Scene.Create("Old");
            var (start, finish, reported) = (Clock.Time, 0f, new List<float>());

            Mgr.sceneMgr.ChangeScene(["Town", "Rules"], reported.Add, () => finish = Clock.Time, minSec: 5);
            Assert.True(Mgr.sceneMgr.IsLoadingScene());
            game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());

            // Each of the two scenes has a share of 0.35. The first gives 0, then half its share,
            // 0.175, then 0.35; the second adds its half for 0.525. Distinct drops repeated
            // reports.
            Assert.Equal([0, 0.175, 0.35, 0.525], reported.Distinct().Select(value => Math.Round(value, 3)));
            // The scenes themselves load quickly, so the minimum of five seconds decides the time,
            // with 0.03 seconds left for the length of frames.
            Assert.InRange(finish - start, 5, 5.03f);
            Assert.False(old.Exists());
            // The roots of the interface and the sound must outlive the change, unlike Old.
            Assert.All(["Town", "Rules", "UIRoot", "soundRoot"], name => Assert.NotNull(Scene.Find(name)));
        });

    [Fact]
    public void A_scene_waits_for_its_bundles_whose_assets_are_then_cached_by_name() =>
        Scenario.Run(game =>
        {
            AddScenes("Town");
            game.StartManagers();
            List<string> bundles = ["one", "two", "three"];
            // The bundles must be on disk before the change starts, since the scene data names
            // them as required.
            bundles.ForEach(WriteBundle);

            Mgr.sceneMgr.ChangeScene(new SceneData { sceneNames = ["Town"], requireUIs = bundles }, null, null, 0);
            game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());

            // An asset is cached under its entry name without the extension: "one.txt" is found as
            // "one".
            Assert.Equal(bundles, bundles.Select(name => ((TextAsset)Mgr.cacheMgr.GetResource(name)!).Text));
            Mgr.cacheMgr.UnLoadResource("two");
            Assert.Null(Mgr.cacheMgr.GetResource("two"));

            // A missing file never reaches the success callback. The error callback is null here,
            // so the log is where the failure shows.
            Mgr.assetMgr.LoadTxtFromSD("missing", _ => Assert.Fail("A missing file was handed over."), null);
            game.Run(1);
            game.ExpectError("LoadError!");
        });

    [Fact]
    public void A_load_that_breaks_off_stops_the_game_rather_than_keep_the_player_waiting() =>
        Scenario.Run(game =>
        {
            AddScenes("Town");
            game.StartManagers();

            // Town can be loaded but Nowhere is not registered, so the load breaks off halfway and
            // the finish callback must not run.
            Mgr.sceneMgr.ChangeScene(
                ["Town", "Nowhere"],
                null,
                () => Assert.Fail("Half the scenes were handed over."),
                0
            );
            game.Run(1);

            Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
            // Two errors are logged: what the game was doing, and then the cause.
            game.ExpectError("The game stops on an error while loading the town");
            game.ExpectError("There is no scene \"Nowhere\".");
        });

    [Fact]
    public void A_scene_that_cannot_be_built_says_so_and_leaves_the_old_one() =>
        Scenario.Run(game =>
        {
            // Select is lazy, so the scene yields 0.5 twice and throws on its third step, in the
            // middle of being built.
            AssetCatalog.Current.AddScene("Ruin", _ => Enumerable.Range(0, 3).Select(Crumble));
            game.StartManagers();
            var old = Scene.Create("Old");

            Mgr.sceneMgr.ChangeScene("Ruin", null, () => Assert.Fail("Half a scene was handed over."), 0);
            game.Run(1);

            Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
            game.ExpectError("The game stops on an error while building the scene Ruin");
            // The old scene is given up only once the new one is built.
            Assert.True(old.Exists());
            game.ExpectError("No roof.");

            static float Crumble(int step) => step < 2 ? 0.5f : throw new InvalidDataException("No roof.");
        });

    [Fact]
    public void An_error_in_bringing_a_scene_to_life_stops_the_game_where_one_in_later_play_does_not() =>
        Scenario.Run(game =>
        {
            AssetCatalog.Current.AddScene("Shaky", roots => HalfAtATime("Shaky", roots));
            game.StartManagers();
            // This component is added in ordinary play, so its failing start must leave
            // World.Failure null.
            Scene.Create("Spawned").Add<FailingStart>();
            game.Step();
            Assert.Null(game.World.Failure);

            // The finish callback already counts as later play, although it adds the component to
            // a scene that has just loaded.
            Mgr.sceneMgr.ChangeScene("Shaky", null, () => Scene.Find("Shaky")!.Add<FailingStart>(), 0);
            game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());
            game.Step();
            Assert.Null(game.World.Failure);

            // Here the same component is part of the scene's own roots, so its failure belongs to
            // building the scene and stops the game.
            AssetCatalog.Current.AddScene("Broken", roots => HalfAtATime("Broken", roots, new FailingStart()));
            Mgr.sceneMgr.ChangeScene("Broken", null, null, 0);
            game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());
            game.Step();

            Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
            game.ExpectError("The game stops on an error while building the scene Broken");
            game.ExpectError("Cannot start.");
        });

    private static void AddScenes(params string[] names)
    {
        foreach (var name in names)
            AssetCatalog.Current.AddScene(name, roots => HalfAtATime(name, roots));
    }

    /// <summary>
    /// The root is added only when the iterator is resumed after the yield, so a scene stopped at
    /// half progress has no root yet.
    /// </summary>
    private static IEnumerable<float> HalfAtATime(string name, List<SceneObject> roots, params Component[] components)
    {
        yield return 0.5f;
        roots.Add(new SceneObject(name).With(components));
    }

    /// <summary>
    /// A bundle here is a zip archive with one text entry that holds its own name. CheckPath comes
    /// first because ZipFile.Open does not create folders, and Create mode throws if the file
    /// exists, so a name can be written once per data folder. The writer is disposed before the
    /// archive, which puts its text into the entry in time.
    /// </summary>
    private static void WriteBundle(string name)
    {
        var path = PathUtils.GetResourceLocalPath(eAssetType.AssetBundle, $"{name}.ab");
        PathUtils.CheckPath(path);
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        using var text = new StreamWriter(archive.CreateEntry($"{name}.txt").Open());
        text.Write(name);
    }

    private sealed class FailingStart : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("Cannot start.");
    }
}
