/// <summary>Where an asset lies: in the package, in the player's folder or on the update server.</summary>
public static class PathUtils
{
    /// <summary>The update server's address, without a scheme.</summary>
    public static string WEB_SERVER => App.Setting(nameof(WEB_SERVER));

    /// <summary>The path of a packaged asset. These have no extension, so a name loses its own.</summary>
    public static string GetResourceResourcePath(eAssetType type, string name) =>
        $"{type}/{(name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name)}";

    public static string GetResourceLocalPath(eAssetType type, string name) => GetResourceLocalPath($"{type}/{name}");

    public static string GetResourceLocalPath(string name) => $"{App.DataFolder}/{name}".Trim();

    public static string GetResourceWebPath(eAssetType type, string name) => GetResourceWebPath($"{type}/{name}");

    public static string GetResourceWebPath(string name) => $"{WEB_SERVER}/{name}".Trim();

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes sure that the folder of a file exists.</summary>
    public static void CheckPath(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder && !IOHelper.IsDirectoryExists(folder))
            IOHelper.CreateDirectory(folder);
    }
}
