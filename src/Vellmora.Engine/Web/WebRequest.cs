using System.Net;
using System.Text;

namespace Vellmora.Engine;

/// <summary>
/// One transfer, from a server or from a local file (a rooted path or a "file://" address). It runs in the background,
/// but all that the game sees of it changes on the main thread.
/// </summary>
public sealed partial class WebRequest(string url, WebContent content = WebContent.Data) : IDisposable
{
    private const string FileScheme = "file://";

    private readonly CancellationTokenSource cancellation = new();
    private IEnumerable<KeyValuePair<string, string>>? form;
    private Asset? asset;
    private bool isSent;

    /// <summary>An address without a scheme is an HTTP one.</summary>
    public string Url { get; } = url;

    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>Takes the answer in place of <see cref="Bytes"/>. The request disposes it with itself.</summary>
    public IDownloadHandler? Handler { get; init; }

    /// <summary>How long the server may stay silent before the request fails.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>True once the request has succeeded, failed or been aborted.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, a status of 400 or more included; null while it has not.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, 200 for a local file, or 0 without an answer.</summary>
    public int StatusCode { get; private set; }

    /// <summary>How much of the answer has arrived, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public Texture? Texture => asset as Texture;

    public SoundClip? Sound => asset as SoundClip;

    public AssetBundle? Bundle => asset as AssetBundle;

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> formFields) =>
        new(url) { form = [.. formFields] };

    /// <summary>Starts the transfer, and answers the wait for its end. Headless, a local file takes one frame.</summary>
    public Wait Send()
    {
        if (isSent)
            throw new InvalidOperationException($"The request for {Url} has been sent already.");
        isSent = true;

        if (LocalPath() is { } path)
            MainThread.Offload(() => Decode(File.ReadAllBytes(path)), FinishLocal);
        else if (!IsDone)
            _ = Task.Run(Transfer);
        return Wait.Until(() => IsDone);
    }

    /// <summary>Fails the request at once, unless it is done. Its handler hears nothing more.</summary>
    public void Abort() => Fail("Request aborted");

    public void Dispose()
    {
        Abort();
        Handler?.Dispose();
    }

    private string? LocalPath() =>
        Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) ? PathOfAddress(Url[FileScheme.Length..])
        : Path.IsPathRooted(Url) ? Url
        : null;

    // Callers put the scheme before a plain path, whose "#" and "%" are then no part of an address's syntax.
    private string PathOfAddress(string rest) =>
        !File.Exists(rest) && Uri.TryCreate(Url, UriKind.Absolute, out var address) ? address.LocalPath : rest;

    private Answer Decode(byte[] bytes) =>
        new(
            bytes,
            content switch
            {
                WebContent.Texture => PngReader.Decode(bytes),
                WebContent.Sound => Wav.Decode(bytes),
                WebContent.Bundle => new AssetBundle(bytes),
                _ => null,
            }
        );

    private void FinishLocal(Task<Answer> reading) =>
        Deliver(() =>
        {
            var answer = reading.GetAwaiter().GetResult();
            StatusCode = (int)HttpStatusCode.OK;
            if (Handler is not null)
            {
                Handler.OnLength(0, answer.Bytes.Length);
                if (answer.Bytes.Length > 0)
                    Feed(answer.Bytes, answer.Bytes.Length);
            }
            Succeed(answer);
        });

    /// <summary>Takes one step of the answer on the main thread, unless the request has ended.</summary>
    private void Deliver(Action step)
    {
        try
        {
            if (!IsDone)
                step();
        }
        catch (Exception error)
        {
            Fail(error.Message);
        }
    }

    private void Feed(byte[] data, int count)
    {
        if (!Handler!.OnData(data, count))
            Abort();
    }

    private void Succeed(Answer answer)
    {
        if (IsDone)
            return;
        Handler?.OnComplete();
        (Bytes, asset, Progress, IsDone) = (answer.Bytes, answer.Asset, 1, true);
    }

    private void Fail(string reason)
    {
        if (IsDone)
            return;
        (Error, IsDone) = (reason, true);
        cancellation.Cancel();
    }

    private sealed record Answer(byte[] Bytes, Asset? Asset);
}
