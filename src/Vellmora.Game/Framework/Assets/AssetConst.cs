/// <summary>The names and places of the asset layout.</summary>
public static class AssetConst
{
    public const string FILE_NAME = "files.txt";
    public const string AB_PATH = "AB";
    public const string SERVER_PATH = "/ServerFolder";
    public const string PROTO_FILE_PATH = "/Protos/DataSources.bytes";

    public static readonly string SERVER_FOLDER = App.ContentFolder + SERVER_PATH;
    public static readonly string AB_SAVE_PATH = $"{SERVER_FOLDER}/{AB_PATH}";
    public static readonly string AB_FILE_PATH = $"{SERVER_FOLDER}/{FILE_NAME}";

    /// <summary>The address of a development server of asset bundles.</summary>
    public static string AB_WEB_PATH => App.Setting(nameof(AB_WEB_PATH));
}
