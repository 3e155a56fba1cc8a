namespace Vellmora.Desktop.Tests;

/// <summary>A file system of a few kilobytes in a folder, with no room left on it, for as long as it is mounted.</summary>
/// <remarks>
/// Other tests start programs meanwhile, and a program being started holds what this process has open until it runs:
/// the filler held so keeps its room after it is deleted, and a file of the save so keeps the disk busy.
/// </remarks>
public sealed class FilledDisk : IDisposable
{
    public FilledDisk(string folder)
    {
        Path = Directory.CreateDirectory(folder).FullName;
        Assert.SkipUnless(
            Mount("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Path),
            "Only root can mount a disk."
        );
        Fill();
    }

    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes up what room there is.</summary>
    public void Fill() =>
        Tool.Alone(() =>
        {
            try
            {
                using var filler = File.Create(Filler);
                filler.Write(new byte[1 << 20]);
                filler.Flush();
            }
            catch (IOException) { }
        });

    /// <summary>Gives back the room that filling it took.</summary>
    public void MakeRoom()
    {
        File.Delete(Filler);
        Assert.True(new DriveInfo(Path).AvailableFreeSpace > 0, $"{Path} is still full.{Holders()}");
    }

    public void Dispose()
    {
        // Waits for the programs that were being started while the save was open here.
        Tool.Alone(() => { });
        Assert.True(Mount("umount", Path), $"{Path} cannot be unmounted.{Holders()}");
    }

    private static bool Mount(string program, params string[] arguments)
    {
        using var mount = Tool.Start(program, arguments);
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }

    /// <summary>The processes that have a file here open or mapped, each with the file.</summary>
    private string Holders()
    {
        List<string> holders = [];
        foreach (
            var process in Directory
                .EnumerateDirectories("/proc")
                .Where(folder => int.TryParse(System.IO.Path.GetFileName(folder), out _))
        )
        {
            try
            {
                var files = Directory
                    .EnumerateFileSystemEntries($"{process}/fd")
                    .Select(link => new FileInfo(link).LinkTarget)
                    .Concat(File.ReadLines($"{process}/maps").Select(line => line.Split(' ', 6)[^1].Trim()))
                    .Where(file => file is not null && file.StartsWith(Path + "/", StringComparison.Ordinal))
                    .Distinct();
                var name = File.ReadAllText($"{process}/comm").Trim();
                holders.AddRange(files.Select(file => $"\n{System.IO.Path.GetFileName(process)} ({name}): {file}"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
        return string.Concat(holders);
    }
}
