/*
 * Carries a request over HTTP on a background task: the request is sent, Accept judges the status
 * and headers, ReadBody collects the body or feeds it to the handler, and the decoded answer ends
 * in Succeed. Steps that change what the game sees run on the main thread, and the transfer waits
 * for them, except for progress and a final failure, which are only posted.
 */
using System.Net;

namespace Vellmora.Engine;

public sealed partial class WebRequest
{
    private const int PieceLength = 64 * 1024;

    private async Task Transfer()
    {
        // Ends with the request, or when the server stays silent too long. The timer is set before
        // a wait for the network and switched off after it, so a slow frame or handler does not
        // count as silence.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        try
        {
            using var request = BuildRequest();
            using var client = BuildClient(request.RequestUri!);
            silence.CancelAfter(Patience);
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            silence.CancelAfter(Timeout.Infinite);

            await OnMainThread(() => Accept(response));
            var answer = Decode(await ReadBody(response.Content, silence));
            await OnMainThread(() => Succeed(answer));
        }
        catch (Exception error)
        {
            // If the request itself was cancelled, Fail has already recorded the reason, so
            // nothing is left to report.
            if (!cancellation.IsCancellationRequested)
                MainThread.Post(() => Fail(error is OperationCanceledException ? "Request timed out" : error.Message));
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        // Only the part before the query is searched, so an address inside a parameter does not
        // pass for a scheme.
        var address = new Uri(Url.Split('?')[0].Contains("://") ? Url : $"http://{Url}");
        var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null)
            request.Content = new FormUrlEncodedContent(form);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        return request;
    }

    private HttpClient BuildClient(Uri address) => new(new SocketsHttpHandler { UseProxy = !address.IsLoopback });

    /// <summary>
    /// A range of 100-999/1000 announces offset 100 and length 900. If the total is unknown, the
    /// last position gives the same: 999 + 1 - 100.
    /// </summary>
    private void Accept(HttpResponseMessage response)
    {
        var (status, headers) = (response.StatusCode, response.Content.Headers);
        var isPartial = status == HttpStatusCode.PartialContent;
        StatusCode = (int)status;
        if (status >= HttpStatusCode.BadRequest || (Handler is not null && status != HttpStatusCode.OK && !isPartial))
            Fail($"HTTP {StatusCode} {response.ReasonPhrase}");
        else if (isPartial && headers.ContentRange is { From: { } from } range)
            Handler?.OnLength(from, (range.Length ?? range.To + 1) - from);
        else if (isPartial)
            Fail("The partial answer does not say where it belongs");
        else
            Handler?.OnLength(0, headers.ContentLength);
    }

    private async Task<byte[]> ReadBody(HttpContent body, CancellationTokenSource silence)
    {
        // Every piece lands in this one buffer, so the loop waits for Feed before it reads again;
        // otherwise the next piece would overwrite the last.
        var buffer = Handler?.Buffer ?? new byte[PieceLength];
        using var collected = new MemoryStream();
        await using var stream = await body.ReadAsStreamAsync(silence.Token);
        for (long received = 0; ; )
        {
            silence.CancelAfter(Patience);
            var count = await stream.ReadAsync(buffer, silence.Token);
            silence.CancelAfter(Timeout.Infinite);
            if (count == 0)
                return collected.ToArray();

            received += count;
            // 65536 bytes of 262144 give 0.25; without a declared length the quotient is null and
            // the share stays 0.
            var share = (float)received / body.Headers.ContentLength ?? 0;
            MainThread.Post(() => Deliver(() => Progress = share));
            if (Handler is null)
                collected.Write(buffer, 0, count);
            else
                await OnMainThread(() => Feed(buffer, count));
        }
    }

    /// <summary>Waits until the main thread has taken a step, and is cancelled if the request ends first.</summary>
    private Task OnMainThread(Action step)
    {
        // Keeps the rest of the transfer, such as decoding, from running on the main thread inside
        // SetResult.
        var taken = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(() =>
        {
            Deliver(step);
            taken.SetResult();
        });
        return taken.Task.WaitAsync(cancellation.Token);
    }
}
