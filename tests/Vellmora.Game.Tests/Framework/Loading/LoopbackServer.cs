/*
 * Accepts connections on a background thread and answers them one after another: `Serve` takes a
 * client, `Answer` reads and records its request and picks a reply, and `Send` and `Write` put it
 * on the wire. Tests steer it from their own thread through `Files` and `Faults` and look at
 * `Requests` afterwards, so these three are concurrent collections. Disposing the listener ends
 * the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

/// <summary>A real HTTP server on loopback that serves files from memory, and misbehaves when it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; the real number is known only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public enum Fault
    {
        /// <summary>
        /// Must stay the zero value, because a path without an entry in `Faults` gets the default.
        /// </summary>
        None,
        IgnoresRange,
        CutsHalfway,
        Stalls,
        ServerError,
        NoContent,
    }

    /// <summary>The address without a scheme.</summary>
    public string Host => listener.LocalEndpoint.ToString()!;

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentDictionary<string, Fault> Faults { get; } = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Plays until a condition holds. The network runs on true time, so the limit is on that too.</summary>
    public static void Await(GameDriver game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    game.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(60)
            ),
            "The transfer never ended."
        );

    public string UrlOf(string path) => $"http://{Host}/{path}";

    public void Dispose() => listener.Dispose();

    private static Request Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        // Turns `GET /pack.bin HTTP/1.1` into `pack.bin`. A client that leaves without a word
        // raises an `IOException` subtype, which `Serve` passes over.
        var target = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ')[1][1..];
        Dictionary<string, string> headers = [];
        // The blank line after the headers splits into one part, does not match the pattern and
        // ends the loop.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        // Latin-1 maps each byte to one character, so the content length in bytes also counts the
        // characters to read.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new(target.Split('?')[0], headers.GetValueOrDefault("Range"), new(body));
    }

    /// <summary>
    /// The length is given apart from the body so that a reply can promise more than it sends.
    /// Extra `headers` must bring their own line ends.
    /// </summary>
    private static void Write(Stream stream, string status, ReadOnlySpan<byte> body, int length, string headers = "")
    {
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n{headers}\r\n"
            )
        );
        stream.Write(body);
    }

    private void Serve()
    {
        while (true)
        {
            try
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
            catch (IOException)
            {
                // The game hung up, which some tests make it do.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Answer(Stream stream)
    {
        var request = Read(stream);
        // Recorded before the reply is chosen, so failed requests are seen by the tests too.
        Requests.Enqueue(request);
        var fault = Faults.GetValueOrDefault(request.Path);
        if (!Files.TryGetValue(request.Path, out var file))
            Write(stream, "404 Not Found", "gone"u8, 4);
        else if (fault == Fault.ServerError)
            Write(stream, "500 Internal Server Error", "oops"u8, 4);
        else if (fault == Fault.NoContent)
            Write(stream, "204 No Content", [], 0);
        else
            Send(stream, file, fault == Fault.IgnoresRange ? null : request.Range, fault);
    }

    private static void Send(Stream stream, byte[] file, string? range, Fault fault)
    {
        // Expects an open range: `bytes=300000-` gives 300000.
        var from = range is null ? 0 : int.Parse(range["bytes=".Length..^1]);
        // Halfway through what is still missing: 300,000 from the start of a 600,000 byte file, or
        // 450,000 when resumed at 300,000.
        var end = fault is Fault.CutsHalfway or Fault.Stalls ? (from + file.Length) / 2 : file.Length;
        if (range is null)
            Write(stream, "200 OK", file.AsSpan(..end), file.Length);
        else if (from >= file.Length)
            Write(stream, "416 Range Not Satisfiable", [], 0);
        else
            Write(
                stream,
                "206 Partial Content",
                file.AsSpan(from..end),
                file.Length - from,
                $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}\r\n"
            );

        // Blocks until the client closes or sends something, which keeps the unfinished transfer
        // open.
        if (fault == Fault.Stalls)
            stream.ReadByte();
    }

    public sealed record Request(string Path, string? Range, string Body);
}
