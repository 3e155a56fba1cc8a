using System.Text;
using System.Text.Json;

namespace Vellmora.LocalServices;

/// <summary>One recorded event. Its parameters keep their order.</summary>
public sealed record JournalEvent(
    DateTime Time,
    string Source,
    string Name,
    OrderedDictionary<string, object> Parameters
);

/// <summary>A file with one line of JSON for each event. When it is full it replaces the one full file before it.</summary>
public sealed class EventJournal(string dataFolder) : IWorldListener, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    public const int MostBytes = 512 * 1024;

    private readonly string path = Path.Combine(dataFolder, FileName);
    private readonly StringBuilder unwritten = new();
    private bool isFailing;

    /// <summary>The events of the present file, oldest first. Their values come back as JSON elements.</summary>
    public List<JournalEvent> Read()
    {
        Flush();
        var lines = File.Exists(path) ? File.ReadLines(path) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<JournalEvent>(line, JsonSerializerOptions.Web)!)];
    }

    public void OnFrameEnd() => Flush();

    public void OnPause(bool paused) => Flush();

    public void Dispose() => Flush();

    /// <summary>Opens the file as a write would. Any thread may call it.</summary>
    internal bool IsWritable()
    {
        try
        {
            Open().Dispose();
            return true;
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            return false;
        }
    }

    internal void Add(string source, string name, IEnumerable<EventParameter> parameters)
    {
        var entry = new JournalEvent(Clock.UtcNow, source, name, []);
        foreach (var (key, value) in parameters)
            entry.Parameters[key] = value;
        unwritten.Append(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web)).Append('\n');
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);

    private void Flush()
    {
        if (unwritten.Length == 0)
            return;

        var bytes = Encoding.UTF8.GetBytes(unwritten.ToString());
        unwritten.Clear();
        try
        {
            if (new FileInfo(path) is { Exists: true } full && full.Length + bytes.Length > MostBytes)
                full.MoveTo(Path.Combine(dataFolder, OlderFileName), overwrite: true);
            using var file = Open();
            file.Write(bytes);
            isFailing = false;
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            if (!isFailing)
                Log.Warning($"Analytics events are being dropped: {error.Message}");
            isFailing = true;
        }
    }
}
