namespace Vellmora.Engine;

/// <summary>
/// Takes a successful answer piece by piece, on the main thread. An error that it raises fails the request.
/// </summary>
public interface IDownloadHandler : IDisposable
{
    /// <summary>Where the request puts each piece.</summary>
    byte[] Buffer { get; }

    /// <summary>Announces where in the whole file the answer starts, and its length if the server tells it.</summary>
    void OnLength(long offset, long? length);

    /// <summary>Takes the first bytes of the data. Answering false ends the transfer.</summary>
    bool OnData(byte[]? data, int count);

    /// <summary>Called only when every byte has arrived.</summary>
    void OnComplete();
}
