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

            Assert.Equal([0, 0.175, 0.35, 0.525], reported.Distinct().Select(value => Math.Round(value, 3)));
            Assert.InRange(finish - start, 5, 5.03f);
            Assert.False(old.Exists());
            Assert.All(["Town", "Rules", "UIRoot", "soundRoot"], name => Assert.NotNull(Scene.Find(name)));
        });

    [Fact]
    public void A_scene_waits_for_its_bundles_whose_assets_are_then_cached_by_name() =>
        Scenario.Run(game =>
        {
            AddScenes("Town");
            game.StartManagers();
            List<string> bundles = ["one", "two", "three"];
            bundles.ForEach(WriteBundle);

            Mgr.sceneMgr.ChangeScene(new SceneData { sceneNames = ["Town"], requireUIs = bundles }, null, null, 0);
            game.RunUntil(() => !Mgr.sceneMgr.IsLoadingScene());

            Assert.Equal(bundles, bundles.Select(name => ((TextAsset)Mgr.cacheMgr.GetResource(name)!).Text));
            Mgr.cacheMgr.UnLoadResource("two");
            Assert.Null(Mgr.cacheMgr.GetResource("two"));

            Mgr.assetMgr.LoadTxtFromSD("missing", _ => Assert.Fail("A missing file was handed over."), null);
            game.Run(1);
            game.ExpectError("LoadError!");
        });

    [Fact]
    public void A_scene_that_cannot_be_built_says_so_and_leaves_the_old_one() =>
        Scenario.Run(game =>
        {
            AssetCatalog.Current.AddScene("Ruin", _ => Enumerable.Range(0, 3).Select(Crumble));
            game.StartManagers();
            var old = Scene.Create("Old");

            Mgr.sceneMgr.ChangeScene("Ruin", null, () => Assert.Fail("Half a scene was handed over."), 0);
            game.Run(1);

            Assert.Equal("The scene Ruin cannot be built: No roof.", game.World.Failure);
            Assert.True(old.Exists());
            game.ExpectError("No roof.");

            static float Crumble(int step) => step < 2 ? 0.5f : throw new InvalidDataException("No roof.");
        });

    private static void AddScenes(params string[] names)
    {
        foreach (var name in names)
            AssetCatalog.Current.AddScene(name, roots => HalfAtATime(name, roots));
    }

    private static IEnumerable<float> HalfAtATime(string name, List<SceneObject> roots)
    {
        yield return 0.5f;
        roots.Add(new SceneObject(name));
    }

    private static void WriteBundle(string name)
    {
        var path = PathUtils.GetResourceLocalPath(eAssetType.AssetBundle, $"{name}.ab");
        PathUtils.CheckPath(path);
        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        using var text = new StreamWriter(archive.CreateEntry($"{name}.txt").Open());
        text.Write(name);
    }
}
