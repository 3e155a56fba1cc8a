namespace Vellmora.Desktop.Tests;

/// <summary>The disk that the tests fill, while programs start all the time beside it, as in a run of all tests.</summary>
public sealed class FilledDiskTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_disk_gives_back_its_room_and_is_unmounted_while_other_programs_are_being_started()
    {
        var isOver = false;
        Thread[] starters = [.. Enumerable.Range(0, 4).Select(_ => new Thread(() => StartUntil(ref isOver)))];
        foreach (var starter in starters)
            starter.Start();
        try
        {
            for (var round = 0; round < 10; round++)
            {
                var folder = data[$"disk {round}"];
                using (var disk = new FilledDisk(folder))
                {
                    disk.MakeRoom();
                    File.WriteAllBytes(Path.Combine(disk.Path, "save.db"), new byte[40_000]);
                    disk.Fill();
                }

                // Only an empty folder is left where the disk was mounted.
                Directory.Delete(folder);
            }
        }
        finally
        {
            Volatile.Write(ref isOver, true);
            foreach (var starter in starters)
                starter.Join();
        }
    }

    private static void StartUntil(ref bool isOver)
    {
        while (!Volatile.Read(ref isOver))
        {
            using var program = Tool.Start("true", []);
            program.WaitForExit();
        }
    }
}
