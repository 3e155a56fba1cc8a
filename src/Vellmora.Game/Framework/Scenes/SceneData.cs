/// <summary>What a scene change loads: the scenes, and the bundles that are preloaded behind them.</summary>
public sealed class SceneData
{
    /// <summary>The first scene replaces everything loaded; the others are added to it.</summary>
    public List<string> sceneNames = [];
    public List<string> requirePrefabs = [];
    public List<string> requireAudios = [];
    public List<string> requireUIs = [];
}
