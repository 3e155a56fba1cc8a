/*
 * Finds, reads and caches the shader sources. Named is the way in: on first use it has Read paste
 * in the included files and collect the inputs, and later calls get the same Shader. AddTo offers
 * the shaders to a catalogue by name without reading them yet.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Vellmora.Content;

/// <summary>
/// The shaders in data/Shaders, each named by its path there without the extension. A shader's inputs are those of
/// its uniforms that begin with an underscore; the renderer sets the others.
/// </summary>
public static partial class Shaders
{
    private const string Extension = ".glsl";
    private const string SharedCodeFolder = "Include/";

    private static readonly string Folder = Path.Combine(App.ContentFolder, "Shaders");
    /// <summary>
    /// Threads that ask for the same new name at once may each read it, but they all receive the
    /// one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Shader> Loaded = [];

    /// <summary>
    /// Backslashes become slashes so that names are alike on every system and the test for the
    /// shared folder works.
    /// </summary>
    public static IEnumerable<string> Names =>
        Directory
            .EnumerateFiles(Folder, $"*{Extension}", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/')[..^Extension.Length])
            .Where(name => !name.StartsWith(SharedCodeFolder, StringComparison.Ordinal))
            .Order();

    public static Shader Named(string name) => Loaded.GetOrAdd(name, Read);

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var name in Names)
            catalog.Add($"Shader/{name}", () => Named(name));
    }

    private static Shader Read(string name)
    {
        // Inputs are sought after expansion, so uniforms declared in included files count too.
        var source = Expand(name + Extension);
        return new(Input().Matches(source).Select(input => input.Groups[1].Value)) { Name = name, Source = source };
    }

    /// <summary>
    /// Include paths start from the shader folder, not from the including file. Includes must not
    /// form a circle, as the recursion ends only at a file without any.
    /// </summary>
    private static string Expand(string file) =>
        Include().Replace(File.ReadAllText(Path.Combine(Folder, file)), include => Expand(include.Groups[1].Value));

    /// <summary>
    /// The directive must fill its line, with a bare newline after the closing quote.
    /// </summary>
    [GeneratedRegex("""^#include "(.+)"$""", RegexOptions.Multiline)]
    private static partial Regex Include();

    /// <summary>
    /// Matches "uniform float _Shading;" and captures "_Shading"; the type must be a single word.
    /// </summary>
    [GeneratedRegex(@"^uniform \w+ (_\w+)", RegexOptions.Multiline)]
    private static partial Regex Input();
}
