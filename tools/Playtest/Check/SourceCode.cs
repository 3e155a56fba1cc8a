using System.Text.RegularExpressions;

/// <summary>The game's source text, in which the names of texts and assets are looked for.</summary>
public sealed partial class SourceCode(string text)
{
    private static readonly string[] Projects =
    [
        "Vellmora.Engine",
        "Vellmora.Game",
        "Vellmora.Content",
        "Vellmora.LocalServices",
        "Vellmora.Desktop",
    ];

    public static SourceCode OfGame()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vellmora.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tool must be built inside the repository.");

        var lines = Projects
            .Select(project => Path.Combine(root.FullName, "src", project))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(File.ReadLines);
        return new(string.Join('\n', lines.Where(line => !line.TrimStart().StartsWith("//"))));
    }

    /// <summary>Every string that is a single name or path.</summary>
    public IEnumerable<string> Names => NamesIn(text).Distinct();

    /// <summary>Patterns for the names that are put together from a word and values.</summary>
    public IEnumerable<Regex> ComposedNames =>
        Composed().Matches(text).Select(match => new Regex($"^{Hole().Replace(match.Groups[1].Value, @"\w+")}$"));

    /// <summary>The names that stand directly among the arguments of some calls.</summary>
    /// <param name="opening">A pattern for what comes before them, the bracket included.</param>
    public IEnumerable<string> NamesAfter(string opening) =>
        Regex.Matches(text, opening + "([^()]*)").SelectMany(call => NamesIn(call.Groups[1].Value)).Distinct();

    private static IEnumerable<string> NamesIn(string code) =>
        Name().Matches(code).Select(match => match.Groups[1].Value);

    [GeneratedRegex(
        """
            "([A-Za-z][\w/]*)"
            """
    )]
    private static partial Regex Name();

    [GeneratedRegex(
        """
            \$"([A-Z]\w{4,}(\{[\w.]+\}\w*)+)"
            """
    )]
    private static partial Regex Composed();

    [GeneratedRegex(@"\{[\w.]+\}")]
    private static partial Regex Hole();
}
