namespace Vellmora.Desktop.Tests;

/// <summary>
/// The program draws its message boxes with zenity where it finds it on the search path. A test sees the same box on
/// every machine: SDL's own, unless it asks for zenity's.
/// </summary>
public static class Zenity
{
    private const string Name = "zenity";

    private static readonly string[] Folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(
        Path.PathSeparator,
        StringSplitOptions.RemoveEmptyEntries
    );

    private static readonly Lazy<string> Hidden = new(HideIt);

    /// <summary>Whether the machine has it.</summary>
    public static bool IsInstalled => Folders.Any(HasIt);

    /// <summary>The machine's search path, with it.</summary>
    public static string OnPath => $"PATH={string.Join(Path.PathSeparator, Folders)}";

    /// <summary>A search path with what the machine's finds, but zenity.</summary>
    public static string NotOnPath => Hidden.Value;

    private static bool HasIt(string folder) => File.Exists(Path.Combine(folder, Name));

    // A folder that holds zenity is stood in for by one of links to all else that it holds.
    private static string HideIt()
    {
        var stand = Path.Combine(Path.GetTempPath(), $"vellmora-without-{Name}-{Environment.ProcessId}");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            if (Directory.Exists(stand))
                Directory.Delete(stand, recursive: true);
        };
        var folders = Folders.Select(
            (folder, index) =>
            {
                if (!HasIt(folder))
                    return folder;
                var copy = Directory.CreateDirectory(Path.Combine(stand, $"{index}")).FullName;
                foreach (var entry in Directory.EnumerateFileSystemEntries(folder))
                {
                    if (Path.GetFileName(entry) != Name)
                        File.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(entry)), entry);
                }
                return copy;
            }
        );
        return string.Join(Path.PathSeparator, folders.ToList());
    }
}
