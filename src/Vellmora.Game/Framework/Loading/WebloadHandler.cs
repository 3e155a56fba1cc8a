/// <summary>
/// Streams a download into a temporary file beside its target, which it replaces only when every byte has arrived.
/// </summary>
public sealed class WebloadHandler : IDownloadHandler
{
    private const int BufferLength = 204_800;
    private const string TempEnding = ".temp";

    private readonly string savePath;
    private readonly string _fileName;
    private readonly FileStream fs;
    private int _contentLength;
    private int _downedLength;
    private Action<int>? totalLengthBack;
    private Action<float>? progressBack;
    private Action<string>? completeBack;
    private Action<string>? errorBack;

    public WebloadHandler(string filePath)
    {
        // With one kind of slash, DirectoryPath can find the folder by the last "/".
        savePath = filePath.Replace('\\', '/');
        _fileName = PathUtils.GetFileName(savePath);
        // OpenOrCreate keeps the bytes of an earlier, broken download, and the seek below makes
        // their count the point to resume from. FileShare.None makes a second handler for the same
        // target fail while this one is open. With no buffer in the stream, each write is handed
        // straight to the system.
        fs = new(savePath + TempEnding, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
        _downedLength = checked((int)fs.Seek(0, SeekOrigin.End));
    }

    public byte[] Buffer { get; } = new byte[BufferLength];

    /// <summary>The length of the whole file; 0 while it is not known.</summary>
    public int ContentLength => _contentLength;

    public int DownedLength => _downedLength;

    /// <summary>True once the download has completed, failed or been dropped.</summary>
    public bool IsClosed => !fs.CanWrite;

    public string FileName => _fileName;
    public string FileNameTemp => FileName + TempEnding;
    /// <summary>
    /// "a/b.bin" gives "a"; a bare file name gives ".", the current folder.
    /// </summary>
    public string DirectoryPath => savePath.LastIndexOf('/') is >= 0 and var slash ? savePath[..slash] : ".";
    public string CompleteFilePath => $"{DirectoryPath}/{FileName}";

    /// <summary>
    /// Here and in the three methods below, null keeps the callback already set, and another
    /// callback replaces it instead of joining it.
    /// </summary>
    public void RegisteReceiveTotalLengthBack(Action<int>? back) => totalLengthBack = back ?? totalLengthBack;

    public void RegisteProgressBack(Action<float>? back) => progressBack = back ?? progressBack;

    public void RegisteCompleteBack(Action<string>? back) => completeBack = back ?? completeBack;

    public void RegisteErrorBack(Action<string>? back) => errorBack = back ?? errorBack;

    /// <summary>
    /// Has to come before the first OnData, since it cuts the file to the offset and moves the
    /// write position back with it. With 500 bytes kept, an answer at offset 500 with 300 to come
    /// makes a total of 800; one at offset 0 drops the 500.
    /// </summary>
    public void OnLength(long offset, long? length)
    {
        if (offset > DownedLength)
            throw new IOException($"The answer starts at byte {offset}, after the {DownedLength} that have arrived.");

        // A server that ignores the range starts from the beginning, and so must the file.
        fs.SetLength(offset);
        _downedLength = (int)offset;
        // The sum is taken before "??", so an unknown length makes the whole expression 0. A total
        // beyond the int range throws.
        _contentLength = checked((int)(offset + length ?? 0));
        totalLengthBack?.Invoke(ContentLength);
    }

    public bool OnData(byte[]? data, int count)
    {
        if (data is null || count == 0)
        {
            Log.Info("没有获取到数据缓存！");
            return false;
        }

        fs.Write(data, 0, count);
        _downedLength = checked(DownedLength + count);
        // Kept bytes count too: 500 resumed plus 100 new of 800 reports 0.75. With an unknown
        // length the progress stays 0.
        progressBack?.Invoke(ContentLength > 0 ? (float)DownedLength / ContentLength : 0);
        return true;
    }

    public void OnComplete()
    {
        const string Missing = "生成文件失败=>下载的文件不存在！";

        // The check is skipped when the length is unknown. When it throws, the temporary file has
        // not been moved, so a later handler can resume from it.
        if (ContentLength > 0 && DownedLength != ContentLength)
            throw new IOException($"Only {DownedLength} of {ContentLength} bytes have arrived.");

        // The stream is opened without sharing, so it must be closed before the file can be moved
        // on Windows.
        fs.Dispose();
        if (!File.Exists(savePath + TempEnding))
        {
            Log.Info(Missing);
            throw new FileNotFoundException(Missing);
        }

        File.Move(savePath + TempEnding, CompleteFilePath, overwrite: true);
        CloseAndTell(completeBack, CompleteFilePath);
    }

    public void OnError(string error) => CloseAndTell(errorBack, error);

    public void OnDispose()
    {
        (totalLengthBack, progressBack, completeBack, errorBack) = (null, null, null, null);
        fs.Dispose();
    }

    void IDisposable.Dispose() => OnDispose();

    private void CloseAndTell(Action<string>? back, string text)
    {
        // The callback was passed in as an argument, so it survives the clearing of the fields.
        // Closing first lets it open or replace the file, and a later OnError finds no callback
        // left to tell.
        OnDispose();
        back?.Invoke(text);
    }
}
