using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellmora.LocalServices;

/// <summary>A file of JSON that is only ever replaced whole, so that a kill leaves either the old or the new one.</summary>
internal static class JsonFile
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>What the file holds; null when there is no such file.</summary>
    public static T? Read<T>(string path)
        where T : class =>
        File.Exists(path)
            ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new JsonException("It is null.")
            : null;

    /// <summary>Answers whether the value is now on the disk, and logs why if it is not.</summary>
    public static bool TryWrite<T>(string path, T value)
    {
        var draft = $"{path}.new";
        try
        {
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, value, Options);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{path} cannot be written: {error.Message}");
            return false;
        }
    }

    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or JsonException;
}
