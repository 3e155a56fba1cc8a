/*
 * Sends web requests as routines on SupportBehavior and reports each outcome through one of two
 * callbacks. The public send and post methods lead to SendWebRequest, which starts SendReq and
 * records its routine in the running table. SendReq waits for the answer, removes the record and
 * picks the callback; Dispose stops and disposes what is still recorded. The certificate check is
 * static and shares no state with the requests.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace CFramework;

/// <summary>Plain GET and form POST requests. Anything but an answer of 200 reaches the error callback.</summary>
public sealed class WebManager : IWebManager
{
    private readonly Dictionary<WebRequest, Routine> running = [];

    /// <summary>Judges a server's certificate, giving a chain with errors a second, online look.</summary>
    public static bool RemoteCertificateValidationCallback(
        object? sender,
        X509Certificate? certificate,
        X509Chain? chain,
        SslPolicyErrors sslPolicyErrors
    )
    {
        if (certificate is null)
            return false;
        // The error value is a set of flags, so a chain error combined with a name mismatch is not
        // equal to the chain error alone and is refused without a second look.
        if (sslPolicyErrors != SslPolicyErrors.RemoteCertificateChainErrors || chain is null)
            return sslPolicyErrors == SslPolicyErrors.None;
        if (chain.ChainStatus.All(link => link.Status == X509ChainStatusFlags.RevocationStatusUnknown))
            return true;

        // The policy has to be set before Build, which reads it.
        chain.ChainPolicy.RevocationFlag = X509RevocationFlag.EntireChain;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.Online;
        chain.ChainPolicy.UrlRetrievalTimeout = TimeSpan.FromMinutes(1);
        using var leaf = new X509Certificate2(certificate);
        return chain.Build(leaf);
    }

    public void Init() { }

    public bool IsInited() => SupportBehavior.inst is not null;

    public bool CanSkip() => true;

    public void Dispose()
    {
        foreach (var (request, routine) in running)
        {
            // Stopped before its request is disposed, because SendReq reads the request after its
            // wait.
            routine.Stop();
            request.Dispose();
        }
        running.Clear();
    }

    public void SendWebRequest(string url, Action<string>? cb, Action<string>? errCb) =>
        SendWebRequest(new WebRequest(url), cb, errCb);

    public void SendWebRequest(WebRequest req, Action<string>? cb, Action<string>? errCb)
    {
        if (SupportBehavior.inst is { } support)
            running[req] = support.Run(SendReq(req, cb, errCb));
    }

    public void Post(
        string url,
        IReadOnlyDictionary<string, string> entity,
        Action<string>? postCb,
        Action<string>? errCb
    ) => SendWebRequest(WebRequest.Post(url, entity), postCb, errCb);

    private IEnumerable<Wait> SendReq(WebRequest req, Action<string>? cb, Action<string>? errCb)
    {
        yield return req.Send();
        // Removed before the callbacks run, so a callback that calls Dispose does not stop and
        // dispose the request being reported.
        running.Remove(req);
        // An answer can arrive without a transport error and still fail: a 404 with no Error gives
        // "HTTP 404".
        if (req is { Error: null, StatusCode: (int)HttpStatusCode.OK })
            cb?.Invoke(req.Text);
        else
            errCb?.Invoke(req.Error ?? $"HTTP {req.StatusCode}");
    }
}
