/*
 * Loads files from disk through WebRequest and checks the texts, pictures, sounds and bundles that
 * come out. The samples are held as Base64 constants and written to a temporary folder that each
 * test has to itself. Write puts bytes there, Pack adds an entry to a bundle, and Read sends the
 * request and steps the host, so the tests see only finished requests.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vellmora.Engine.Tests;

public sealed class LocalFileTests : IDisposable
{
    private const string EveryFilterPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAAFCAYAAABvsz2cAAAAOElEQVR42gEtANL/AEQggjz95vHCAWsw+Q7H3QHkAoh1NKIPCw0EA8Nu2A5x4P13BLB2cOuUC9UzwqQT8KatXMAAAAAASUVORK5CYII=";
    private const string TwoBitPalettePng =
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAABAgMAAABmjvwnAAAACVBMVEX/AAAA/wAAAP8tSs2KAAAAAXRSTlOArV5bRgAAAApJREFUeNpjkAAAABoAGYAAjrsAAAAASUVORK5CYII=";
    private const string StereoWav = "UklGRiwAAABXQVZFZm10IBAAAAABAAIAQB8AAAB9AAAEABAAZGF0YQgAAAAAAABAAID/fw==";

    private readonly HeadlessHost host = new();
    /// <summary>
    /// The space and the # are there on purpose: both have a special form in an address, so the
    /// three ways of naming the file in the first test really differ.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vellmora #1 ").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_is_read_in_one_frame_by_path_or_by_address()
    {
        // Starts with a byte order mark, which must not turn up in the text that is read.
        var path = Write("\uFEFF市场"u8.ToArray());

        Assert.All([path, $"file://{path}", new Uri(path).AbsoluteUri], url => Assert.Equal("市场", Read(url).Text));
        Assert.NotNull(Read(path + ".missing").Error);
    }

    [Theory]
    [InlineData(EveryFilterPng, "ec365e51804133583cc0ee66af4c7725f3a52db0411807f66b30f90e320dfaf24420823cfde6f1c2")]
    [InlineData(TwoBitPalettePng, "ff00008000ff00ff0000ffff")]
    public void A_picture_is_decoded_bottom_row_first(string png, string pixels)
    {
        var texture = Read(Write(Convert.FromBase64String(png)), WebContent.Texture).Texture!;

        Assert.Equal(pixels, Convert.ToHexStringLower(MemoryMarshal.AsBytes(texture.Pixels.AsSpan())));
    }

    /// <summary>
    /// The same 60 bytes serve for all three kinds: a picture that breaks off, and something that
    /// is neither a sound nor a bundle. The failure must arrive as an error on the finished
    /// request, not as an exception.
    /// </summary>
    [Theory]
    [InlineData(WebContent.Texture)]
    [InlineData(WebContent.Sound)]
    [InlineData(WebContent.Bundle)]
    public void A_damaged_file_fails_the_request(WebContent content) =>
        Assert.NotNull(Read(Write(Convert.FromBase64String(EveryFilterPng)[..60]), content).Error);

    [Fact]
    public void A_bundle_holds_texts_pictures_sounds_and_templates_that_use_them()
    {
        var path = Path.Combine(folder, "pack.ab");
        // The archive's directory is written when it is disposed, so this block must end before
        // the bundle is read.
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            Pack(zip, "texts/notice.txt", "Market day"u8);
            Pack(zip, "sign.png", Convert.FromBase64String(TwoBitPalettePng));
            Pack(zip, "ding.wav", Convert.FromBase64String(StereoWav));
            // Names a component that a template may not use. The bundle still opens; only loading
            // this template throws.
            Pack(zip, "rogue.template", """{ "Components": { "Process": {} } }"""u8);
            Pack(
                zip,
                "tower.template",
                """
                { "Children": [{ "Name": "Bell", "Position": { "Y": 2 }, "Layer": "Clickable",
                  "Components": { "SoundSource": { "Clip": "ding", "Loops": true } } }] }
                """u8
            );
        }

        var bundle = Read(path, WebContent.Bundle).Bundle!;
        // Assets are asked for by file name without folder or extension, and the bell's clip is
        // found by name in the same bundle.
        var bell = bundle.Load<SceneObject>("tower")!.Copy().Child<SoundSource>("Bell");

        Assert.Equal("Market day", bundle.Load<TextAsset>("notice")!.Text);
        Assert.Equal(3, bundle.Load<Texture>("sign")!.Width);
        Assert.Equal((2f, Layer.Clickable, true), (bell.Position.Y, bell.Owner.Layer, bell.Loops));
        Assert.Equal((8000, 2), (bell.Clip!.SampleRate, bell.Clip.FrameCount));
        // Two channels of two frames make four samples; the tolerance allows for a top value just
        // short of 1.
        Assert.Equal([0, 0.5f, -1, 1], bell.Clip.Samples, (a, b) => Math.Abs(a - b) < 0.0001f);
        // Asking for a name as the wrong type gives null rather than an error.
        Assert.Null(bundle.Load<Texture>("notice"));
        Assert.Throws<InvalidDataException>(() => bundle.Load<SceneObject>("rogue"));
    }

    private static void Pack(ZipArchive zip, string name, ReadOnlySpan<byte> bytes)
    {
        // A new archive can have only one entry open at a time, so this one is closed before the
        // next is packed.
        using var entry = zip.CreateEntry(name).Open();
        entry.Write(bytes);
    }

    /// <summary>
    /// Uses one fixed name without an extension, so a second call replaces the first file and the
    /// kind of content is known only from the request.
    /// </summary>
    private string Write(byte[] bytes)
    {
        var path = Path.Combine(folder, "file");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// Holds each request to the same timing: unfinished right after Send and finished one frame
    /// later, with a failure as with a success.
    /// </summary>
    private WebRequest Read(string url, WebContent content = WebContent.Data)
    {
        var request = new WebRequest(url, content);
        request.Send();
        Assert.False(request.IsDone);
        host.Step();
        Assert.True(request.IsDone);
        return request;
    }
}
