using System.Globalization;

namespace Vellmora.Desktop.Tests;

/// <summary>The system's list of processes, as Linux keeps it.</summary>
public static class Processes
{
    /// <summary>Those that a process has started, and those that they have, with their names.</summary>
    public static IEnumerable<(int Id, string Name)> Below(int parent)
    {
        var all = Directory
            .EnumerateDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? Status(id) : null)
            .OfType<(int Id, string Name, char State, int Parent)>()
            .ToList();
        HashSet<int> found = [parent];
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var process in all.Where(process => found.Contains(process.Parent)))
                grew |= found.Add(process.Id);
        }
        return all.Where(process => process.Id != parent && found.Contains(process.Id))
            .Select(process => (process.Id, process.Name));
    }

    /// <summary>Whether it is gone, or has ended and waits only to be counted out by its parent.</summary>
    public static bool HasEnded(int id) => Status(id) is not { State: not 'Z' };

    /// <summary>Whether a process ignores a hangup, as one started by nohup does, and so will what it starts.</summary>
    public static bool IgnoresHangups(int id)
    {
        const ulong Hangup = 1;
        var ignored = File.ReadLines($"/proc/{id}/status")
            .First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return (
                ulong.Parse(ignored["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
                & Hangup
            ) != 0;
    }

    private static (int Id, string Name, char State, int Parent)? Status(int id)
    {
        try
        {
            // The name is in brackets, and may hold spaces and brackets itself.
            var line = File.ReadAllText($"/proc/{id}/stat");
            var (open, close) = (line.IndexOf('('), line.LastIndexOf(')'));
            var rest = line[(close + 2)..].Split(' ');
            return (id, line[(open + 1)..close], rest[0][0], int.Parse(rest[1], CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
