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
        try
        {
            using var filler = File.Create(System.IO.Path.Combine(Path, "filler"));
            filler.Write(new byte[1 << 20]);
            filler.Flush();
        }
        catch (IOException) { }
    }

    public string Path { get; }

    public void Dispose() => Mount("umount", Path);

    private static bool Mount(string program, params string[] arguments)
    {
        using var mount = Tool.Start(program, arguments);
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }
}
