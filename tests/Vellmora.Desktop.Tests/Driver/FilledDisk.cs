namespace Vellmora.Desktop.Tests;

/// <summary>A file system of a few kilobytes in a folder, with no room left on it, for as long as it is mounted.</summary>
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
    public void Fill()
    {
        try
        {
            using var filler = File.Create(Filler);
            filler.Write(new byte[1 << 20]);
            filler.Flush();
        }
        catch (IOException) { }
    }

    /// <summary>Gives back the room that filling it took.</summary>
    public void MakeRoom() => File.Delete(Filler);

    public void Dispose() => Mount("umount", Path);

    private static bool Mount(string program, params string[] arguments)
    {
        using var mount = Tool.Start(program, arguments);
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}
