/*
 * Runs a scene change as a coroutine on SupportBehavior. All ChangeScene overloads end in Load,
 * which starts the bundle preloads, loads the scenes in order, waits for the cache and then for
 * the minimum time, and finally calls finishCb. StopOnError drives Load step by step, so that an
 * error in any step goes through App.StopOnError.
 */
namespace CFramework;

/// <summary>Loads scenes one after the other, waits for their preloads, and reports one progress for it all.</summary>
public sealed class SceneManager(ICacheManager cacheMgr) : ISceneManager
{
    /// <summary>
    /// The two shares add up to 1: scenes fill the bar to 0.7 and preloads the rest.
    /// </summary>
    private const float SCENE_PERCENT = 0.7f;
    private const float CACHE_PERCENT = 0.3f;

    private bool isLoadingScene;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }

    /// <summary>
    /// Without a SupportBehavior nothing is loaded, and neither callback is called.
    /// </summary>
    public void ChangeScene(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        SupportBehavior.inst?.Run(StopOnError(Load(scene, progressCb, finishCb, minSec)));

    public void ChangeScene(string scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene([scene], progressCb, finishCb, minSec);

    public void ChangeScene(List<string> scene, Action<float>? progressCb, Action? finishCb, float minSec) =>
        ChangeScene(new SceneData { sceneNames = [.. scene] }, progressCb, finishCb, minSec);

    public bool IsLoadingScene() => isLoadingScene;

    private IEnumerable<Wait> Load(SceneData scene, Action<float>? progressCb, Action? finishCb, float minSec)
    {
        var count = scene.sceneNames.Count;
        // Load is an iterator, so this is thrown at its first step and not to the caller of
        // ChangeScene.
        if (count == 0)
            throw new ArgumentException("There is no scene to load.", nameof(scene));

        var startTime = Clock.Time;
        isLoadingScene = true;
        // Started before the scenes, so that the bundles can load while the scenes do.
        Preload(scene);

        for (var i = 0; i < count; i++)
        {
            var load = Scene.Load(scene.sceneNames[i], additive: i > 0);
            while (!load.IsDone)
            {
                // Halfway through the second of two scenes this reports (1 + 0.5) / 2 * 0.7 =
                // 0.525.
                progressCb?.Invoke((i + load.Progress) / count * SCENE_PERCENT);
                yield return Wait.FixedStep;
            }
        }

        while (cacheMgr.IsLoadingAsset())
        {
            progressCb?.Invoke(SCENE_PERCENT + CACHE_PERCENT * cacheMgr.GetLoadingProgress());
            yield return Wait.FixedStep;
        }

        while (Clock.Time - startTime < minSec)
            yield return Wait.FixedStep;

        // Cleared before the callback, which therefore already sees the change as over.
        isLoadingScene = false;
        finishCb?.Invoke();
    }

    // Broken off, the load would leave the player for ever behind the loading screen or the curtain.
    private static IEnumerable<Wait> StopOnError(IEnumerable<Wait> load)
    {
        // C# allows no yield return inside a try block with a catch, so the steps are taken by
        // hand and only MoveNext runs guarded.
        using var steps = load.GetEnumerator();
        var hasStep = false;
        while (true)
        {
            App.StopOnError("loading the town", () => hasStep = steps.MoveNext());
            if (!hasStep)
                yield break;
            yield return steps.Current;
        }
    }

    private void Preload(SceneData scene) =>
        cacheMgr.PreLoadAssetBundle(
            new()
            {
                [eAssetType.Audio] = scene.requireAudios,
                [eAssetType.Prefab] = scene.requirePrefabs,
                [eAssetType.UI] = scene.requireUIs,
            }
        );
}
