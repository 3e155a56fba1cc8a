/*
 * Compares a server's file list with the local copies by MD5 and fetches those that are missing or
 * differ. CheckAllLocalFiles downloads the list, reads it back as text and passes it to Check,
 * where FindOutdated parses the lines, hashes the local copies and builds an UpdateFile for each
 * mismatch. CheckAndUpdateFiles runs the same check and then starts those updates. The load
 * manager field is shared by these steps and also marks disposal: once Dispose has cleared it, a
 * new check throws, while one already under way ends without calling back.
 */
using System.Globalization;

namespace CFramework;

/// <summary>The hot update: compares the server's file list with the local copies and fetches what differs.</summary>
public sealed class UpdateManager(ILoadManager loadManager) : IUpdateManager
{
    public const string FILE_NAME = "file.txt";

    // The stamp only has to get a request past caches, so it matters little that it has no month.
    private const string StampPattern = "yyyymmddhhmmss";

    private ILoadManager? loadMgr = loadManager;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() => loadMgr = null;

    public void CheckAllLocalFiles(Action<List<UpdateFile>>? finishCb, Action<string>? errorCb)
    {
        ObjectDisposedException.ThrowIf(loadMgr is null, this);
        // Two asynchronous steps: the list is saved to its local path, then read from there. Both
        // report failure through the same errorCb.
        loadMgr.LoadFromWeb(
            PathUtils.GetResourceWebPath(eAssetType.UpdateFile, FILE_NAME),
            PathUtils.GetResourceLocalPath(eAssetType.UpdateFile, FILE_NAME),
            null,
            path =>
                loadMgr?.LoadFromLocal(
                    path,
                    eAssetType.Text,
                    null,
                    read => Check(((WebRequest)read).Text, finishCb, errorCb),
                    errorCb
                ),
            errorCb
        );
    }

    public void CheckAndUpdateFiles(Action? finishCb, Action<float>? progressCb, Action<string>? errorCb) =>
        CheckAllLocalFiles(
            files =>
            {
                // The tally gets the number of files before the first update starts, and the
                // updates share it. errorCb goes to each file directly, so it can be called once
                // per failed file, and a file whose installation fails does not count as finished.
                var tally = new LoadTally(files.Count, progressCb, finishCb);
                foreach (var file in files)
                    file.UpdateLocalFile(tally.OnItemFinished, tally.OnProgress, errorCb);
            },
            errorCb
        );

    private static ListedFile ReadLine(string line)
    {
        // The first field is skipped and those after the third are ignored: "x|ui/a.png|AB12|9"
        // gives the path "ui/a.png" and the digest "AB12".
        if (line.Split('|') is not [_, var path, var md5, ..])
            throw new FormatException($"The file list has a line with fewer than three fields: {line}");
        if (!StaysInDataFolder(path.Replace('\\', '/')))
            throw new FormatException($"The file list names a path outside the data folder: {path}");
        // Trim also removes the "\r" that splitting at "\n" leaves on a digest at the end of a
        // line with Windows line endings.
        return new(path.Replace('\\', '/'), md5.Trim());
    }

    // A colon roots a path on Windows, and one list serves every system.
    private static bool StaysInDataFolder(string path)
    {
        // A null character would make Path.GetFullPath throw an ArgumentException, which Check
        // does not catch; refused here, it becomes a FormatException that reaches errorCb.
        if (path.StartsWith('/') || path.AsSpan().ContainsAny(':', '\0'))
            return false;
        // Resolving both paths removes "..", so the prefix test sees where the file would really
        // lie. The separator added to the folder keeps "/data" from matching "/data2/a.txt".
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));
        var file = Path.TrimEndingDirectorySeparator(Path.GetFullPath(PathUtils.GetResourceLocalPath(path)));
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }

    private static bool IsUpToDate(ListedFile file)
    {
        PathUtils.CheckPath(file.LocalPath);
        if (!IOHelper.IsFileExists(file.LocalPath))
            return false;

        var localMd5 = IOHelper.md5file(file.LocalPath);
        Log.Info($"{file.Md5}-----------{localMd5}-----------{file.RelativePath}");
        return localMd5 == file.Md5;
    }

    private void Check(string list, Action<List<UpdateFile>>? finishCb, Action<string>? errorCb)
    {
        // The read can finish after Dispose; the check then ends with neither callback.
        if (loadMgr is null)
            return;

        List<UpdateFile> outdated;
        try
        {
            outdated = FindOutdated(list, loadMgr);
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            errorCb?.Invoke(error.Message);
            return;
        }
        // Called outside the try block, so an exception from the caller's own code is not reported
        // as a faulty file list.
        finishCb?.Invoke(outdated);
    }

    private static List<UpdateFile> FindOutdated(string list, ILoadManager loader)
    {
        // The whole list is judged before the first folder is made.
        var listed = list.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)).Select(ReadLine).ToList();
        var stamp = Clock.Now.ToString(StampPattern, CultureInfo.InvariantCulture);
        // The collection expression runs the query at once, so errors from hashing arise inside
        // Check's try block.
        return
        [
            .. listed
                .Where(file => !IsUpToDate(file))
                .Select(file => new UpdateFile(loader, file.LocalPath, $"{file.WebPath}?v={stamp}") { Md5 = file.Md5 }),
        ];
    }

    private sealed record ListedFile(string RelativePath, string Md5)
    {
        // Resolved, so that no folder is ever made along a detour such as "../other/../here".
        public string LocalPath => Path.GetFullPath(PathUtils.GetResourceLocalPath(RelativePath));

        public string WebPath => PathUtils.GetResourceWebPath(RelativePath);
    }
}
