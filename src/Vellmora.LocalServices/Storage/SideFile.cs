namespace Vellmora.LocalServices;

/// <summary>Names the file beside the save that a game goes to while another file has taken the save's place.</summary>
internal static class SideFile
{
    /// <summary>The first of save-2.db, save-3.db and so on that nothing has.</summary>
    /// <remarks>The name is short, since the notice in the town shows it.</remarks>
    public static string Beside(string savePath)
    {
        var (folder, name) = (Path.GetDirectoryName(savePath)!, Path.GetFileNameWithoutExtension(savePath));
        for (var number = 2; ; number++)
        {
            var path = Path.Combine(folder, $"{name}-{number}{Path.GetExtension(savePath)}");

            // A log or a journal of that name would be taken for the new file's own.
            if (!File.Exists(path) && !File.Exists($"{path}-wal") && !File.Exists($"{path}-journal"))
                return path;
        }
    }
}
