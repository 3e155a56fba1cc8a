using System.Diagnostics.CodeAnalysis;
using ProtoBuf;

namespace CFramework;

/// <summary>Loads the static data: a copy in the player's folder if there is one, else the file that ships with the game.</summary>
public sealed class StaticProtoDataManager : IProtoManager, IExplainsWait
{
    private const string FileScheme = "file://";
    private const string Tag = "[StaticProtoDataManager]";

    private float progressValue;
    private DataSources? m_data;
    private bool hasFailed;

    public static string PROTO_PATH => GetPersistentProtoPath();

    public void Init() => SupportBehavior.inst?.Run(LoadProtoFiles());

    public bool IsInited() => m_data is not null;

    public bool CanSkip() => false;

    public void Dispose() => m_data = null;

    public DataSources? GetData() => m_data;

    public float GetProgress() => progressValue;

    /// <summary>The full path of the copy in the player's folder that the tables were read from; null for the game's own.</summary>
    public string? PlayersCopy { get; private set; }

    /// <summary>
    /// A copy in the player's folder that does not decode is for the player to remove; the game's own tables, missing
    /// or broken, want the game put back as it came.
    /// </summary>
    public string? WhyNotReady() =>
        PlayersCopy is not null ? Unusable(ScreenTexts.Get("TablesUnreadable"))
        : hasFailed
            ? $"{ScreenTexts.Get("TablesOwnBroken", Path.GetFullPath(GetStreamingProtoPath()))}\n{ScreenTexts.Get("Reinstall")}"
        : null;

    /// <summary>Why the player's copy of the tables cannot serve, and what to do about it.</summary>
    /// <param name="why">What is wrong with the tables, in the player's words, to follow their name.</param>
    public string Unusable(string why) =>
        $"{ScreenTexts.Get("TablesInFolder", PlayersCopy, why)}\n{ScreenTexts.Get("TablesRemoveCopy")}";

    public static string GetPersistentProtoPath() => App.DataFolder + AssetConst.PROTO_FILE_PATH;

    public static string GetStreamingProtoPath() => App.ContentFolder + AssetConst.PROTO_FILE_PATH;

    /// <summary>A path in the player's folder as an address; anything else as it is.</summary>
    public static string GetLoadUrl(string path) =>
        path.Contains("://") || !IsPersistent(path) ? path : FileScheme + path;

    public static bool TryReadLocalFile(string path, out byte[] bytes)
    {
        bytes = [];
        try
        {
            if (File.Exists(path))
                bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Read file failed: {path} err={error}");
        }
        return bytes.Length > 0;
    }

    public static bool TryDeserialize(byte[]? bytes, [NotNullWhen(true)] out DataSources? data)
    {
        data = null;
        try
        {
            if (bytes is { Length: > 0 })
                data = Serializer.Deserialize<DataSources>(bytes.AsMemory());
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} Deserialize failed: {error}");
        }
        return data is not null;
    }

    private static bool IsPersistent(string path) => path.StartsWith(App.DataFolder, StringComparison.Ordinal);

    private static bool TryReadDirectly(string candidate, out byte[] bytes)
    {
        bytes = [];
        var path = candidate.Replace(FileScheme, "");
        var isLocal = candidate.StartsWith(FileScheme, StringComparison.Ordinal) || IsPersistent(candidate);
        if (!isLocal || !TryReadLocalFile(path, out bytes))
            return false;
        Log.Info($"{Tag} Loaded proto from file: {path}");
        return true;
    }

    private static bool TryTakeAnswer(WebRequest www, out byte[] bytes)
    {
        bytes = www.Bytes;
        if (www.Error is not null)
            Log.Warning($"{Tag} WWW failed: {www.Url} err={www.Error}");
        else if (bytes.Length > 0)
            Log.Info($"{Tag} Loaded proto from url: {www.Url}");
        return bytes.Length > 0;
    }

    private IEnumerable<Wait> LoadProtoFiles()
    {
        var (persistent, streaming) = (GetPersistentProtoPath(), GetStreamingProtoPath());
        byte[] bytes = [];
        var source = "";
        foreach (var candidate in new[] { persistent, GetLoadUrl(persistent), streaming, GetLoadUrl(streaming) })
        {
            source = candidate.Replace(FileScheme, "");
            if (TryReadDirectly(candidate, out bytes))
                break;

            using var www = new WebRequest(candidate);
            var answered = www.Send();
            progressValue = www.Progress;
            yield return answered;
            if (TryTakeAnswer(www, out bytes))
                break;
        }

        if (bytes.Length > 0 && source == persistent)
            PlayersCopy = Path.GetFullPath(persistent);
        hasFailed = !TryDeserialize(bytes, out m_data);
        if (hasFailed)
            Log.Error($"{Tag} Proto load failed. persistent={persistent} streaming={streaming}");
    }
}
