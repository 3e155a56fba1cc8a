namespace Vellmora.Engine;

/// <summary>The packaged content: recipes for assets and templates by path, and for scenes by name.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<IDestructible>> recipes = [];
    private readonly Dictionary<string, IDestructible> made = [];
    private readonly Dictionary<string, SceneRecipe> scenes = [];

    /// <summary>The catalogue of the running world.</summary>
    public static AssetCatalog Current => World.Current.Host.Catalog;

    public IEnumerable<string> Paths => recipes.Keys;

    /// <summary>Registers an asset or a template, which is made when it is first asked for.</summary>
    public void Add(string path, Func<IDestructible> recipe) => recipes.Add(path, recipe);

    /// <summary>Registers each matching file of a folder under a prefix, by its name without the extension.</summary>
    public void AddFiles(string prefix, string folder, string pattern, Func<string, Asset> read)
    {
        foreach (var file in Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order())
            Add($"{prefix}/{Path.GetFileNameWithoutExtension(file)}", () => read(file));
    }

    public void AddScene(string name, SceneRecipe recipe) => scenes.Add(name, recipe);

    /// <summary>The asset or template at a path; null when there is none, or none of that type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (made.TryGetValue(path, out var thing) && thing.Exists())
            return thing as T;
        if (!recipes.TryGetValue(path, out var recipe))
            return null;

        made[path] = thing = recipe();
        if (thing is Asset { Name: "" } asset)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return thing as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, for content that must exist.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    internal SceneRecipe RecipeOfScene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
