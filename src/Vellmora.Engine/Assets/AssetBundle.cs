using System.IO.Compression;
using System.Text;

namespace Vellmora.Engine;

/// <summary>
/// Content from outside the game: a zip archive whose files are known by their names without folder and extension.
/// A ".png" is a texture, a ".wav" a sound, a ".template" an object (see <see cref="TemplateReader"/>), all else text.
/// </summary>
public sealed class AssetBundle : Asset
{
    private readonly AssetCatalog contents = new();

    /// <exception cref="InvalidDataException">The bytes are not a zip archive.</exception>
    public AssetBundle(byte[] archive)
    {
        var files = new ZipArchive(new MemoryStream(archive)).Entries.Where(file => file.Name != "");
        foreach (var file in files.DistinctBy(NameOf))
            contents.Add(NameOf(file), () => Read(file));
    }

    /// <summary>The asset or template of that name; null when there is none, or none of that type.</summary>
    public T? Load<T>(string name)
        where T : class => contents.Load<T>(name);

    private static string NameOf(ZipArchiveEntry file) => Path.GetFileNameWithoutExtension(file.Name);

    private IDestructible Read(ZipArchiveEntry file)
    {
        using var bytes = new MemoryStream();
        using (var packed = file.Open())
            packed.CopyTo(bytes);

        return Path.GetExtension(file.Name) switch
        {
            ".png" => PngReader.Decode(bytes.ToArray()),
            ".wav" => Wav.Decode(bytes.ToArray()),
            ".template" => new TemplateReader(this).Read(bytes.ToArray(), NameOf(file)),
            _ => new TextAsset(Encoding.UTF8.GetString(bytes.ToArray())),
        };
    }
}
