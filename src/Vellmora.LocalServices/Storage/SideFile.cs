namespace Vellmora.LocalServices;

/// <summary>Names the files beside the save that a game goes to while another file has taken the save's place.</summary>
internal static class SideFile
{
    /// <summary>The first of save-2.db, save-3.db and so on that nothing has.</summary>
    /// <remarks>The name is short, since the notice in the town shows it.</remarks>
    public static string Beside(string savePath)
    {
        for (var number = 2; ; number++)
        {
            var path = Numbered(savePath, number);

            // A log or a journal of that name would be taken for the new file's own; a folder holds the name as well.
            if (!Path.Exists(path) && !Path.Exists($"{path}-wal") && !Path.Exists($"{path}-journal"))
                return path;
        }
    }

    /// <summary>Those of the files beside the save that hold anything, by their numbers.</summary>
    public static string[] HoldingGames(string savePath)
    {
        var (folder, name) = (Path.GetDirectoryName(savePath)!, Path.GetFileNameWithoutExtension(savePath));
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(folder, $"{name}-*{Path.GetExtension(savePath)}")
                .Select(path => (Path: path, Number: NumberOf(savePath, path)))
                .Where(side => side.Number >= 2 && (Holds(side.Path) || Holds($"{side.Path}-wal")))
                .OrderBy(side => side.Number)
                .Select(side => side.Path),
        ];
    }

    private static string Numbered(string savePath, int number) =>
        Path.Combine(
            Path.GetDirectoryName(savePath)!,
            $"{Path.GetFileNameWithoutExtension(savePath)}-{number}{Path.GetExtension(savePath)}"
        );

    /// <returns>0 for a file of another name.</returns>
    private static int NumberOf(string savePath, string path)
    {
        var digits = Path.GetFileNameWithoutExtension(path)[(Path.GetFileNameWithoutExtension(savePath).Length + 1)..];
        return digits.All(char.IsAsciiDigit) && int.TryParse(digits, out var number) ? number : 0;
    }

    private static bool Holds(string path) => new FileInfo(path) is { Exists: true, Length: > 0 };
}
