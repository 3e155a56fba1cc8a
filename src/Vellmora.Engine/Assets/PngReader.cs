/*
 * Turns the bytes of a PNG into a Texture, with one single-use reader for each picture. Decode
 * checks the signature, then ReadChunks gathers the header, palette, transparency and compressed
 * data into fields. ReadRows needs all of these, so it runs last: it inflates and unfilters one
 * row at a time and turns its samples into colours. Every check goes through Expect, which throws
 * InvalidDataException.
 */
using System.IO.Compression;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vellmora.Engine;

/// <summary>Decodes PNG pictures of every colour type and depth, as long as they are not interlaced.</summary>
public sealed class PngReader
{
    private const int LongestSide = 8192;
    private const int ChunkFrameLength = 12;

    /// <summary>
    /// The data of all IDAT chunks joined in file order, since a single zlib stream may be split
    /// over several.
    /// </summary>
    private readonly MemoryStream compressed = new();
    private byte[] palette = [];
    private byte[] transparency = [];
    private int width;
    private int height;
    private int depth;
    private ColorType colorType;

    private PngReader() { }

    private enum ColorType : byte
    {
        Grey = 0,
        Rgb = 2,
        Indexed = 3,
        GreyAlpha = 4,
        Rgba = 6,
    }

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private int Channels =>
        colorType switch
        {
            ColorType.Rgba => 4,
            ColorType.Rgb => 3,
            ColorType.GreyAlpha => 2,
            _ => 1,
        };

    /// <exception cref="InvalidDataException">The bytes are not a PNG picture of a supported kind.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        Expect(file.StartsWith(Signature));
        var reader = new PngReader();
        reader.ReadChunks(file[Signature.Length..]);
        return reader.ReadRows();
    }

    private static void Expect(bool condition)
    {
        if (!condition)
            throw new InvalidDataException("This is not a PNG picture that can be read.");
    }

    /// <summary>
    /// Restores a row in place, from left to right, because left and corner must be bytes that are
    /// already restored. The same holds for the previous row. The stride is a pixel's size in whole
    /// bytes, at least 1; before the first pixel, left and corner count as 0. Sums wrap at 256, as
    /// the format requires.
    /// </summary>
    private static void Unfilter(int filter, Span<byte> row, ReadOnlySpan<byte> previous, int stride)
    {
        Expect(filter is >= 0 and <= 4);
        for (var i = 0; i < row.Length; i++)
        {
            var (left, corner) = i < stride ? default : (row[i - stride], previous[i - stride]);
            row[i] += filter switch
            {
                1 => left,
                2 => previous[i],
                3 => (byte)((left + previous[i]) / 2),
                4 => NearestToGradient(left, previous[i], corner),
                _ => 0,
            };
        }
    }

    /// <summary>
    /// Picks the neighbour closest to left + above − corner; ties go to left, then above. With left
    /// 10, above 20 and corner 12 the guess is 18, the distances are 8, 2 and 6, and the result is
    /// 20.
    /// </summary>
    private static byte NearestToGradient(byte left, byte above, byte corner)
    {
        var guess = left + above - corner;
        var best = Math.Abs(guess - left) <= Math.Abs(guess - above) ? left : above;
        return Math.Abs(guess - best) <= Math.Abs(guess - corner) ? best : corner;
    }

    private void ReadChunks(ReadOnlySpan<byte> chunks)
    {
        while (chunks.Length >= ChunkFrameLength)
        {
            var length = ReadInt32BigEndian(chunks);
            // The length is compared with what remains instead of being added to, so a huge value
            // cannot overflow.
            Expect(length >= 0 && length <= chunks.Length - ChunkFrameLength);
            var name = chunks[4..8];
            var data = chunks.Slice(8, length);
            if (name.SequenceEqual("IEND"u8))
                return;
            if (name.SequenceEqual("IHDR"u8))
                ReadHeader(data);
            else if (name.SequenceEqual("PLTE"u8))
                palette = data.ToArray();
            else if (name.SequenceEqual("tRNS"u8))
                transparency = data.ToArray();
            else if (name.SequenceEqual("IDAT"u8))
                compressed.Write(data);
            chunks = chunks[(length + ChunkFrameLength)..];
        }
    }

    private void ReadHeader(ReadOnlySpan<byte> header)
    {
        // Exactly 13 bytes: width, height, depth, colour type, then three zeros, the last of which
        // means not interlaced. Size and colour type are checked in ReadRows, which also catches a
        // missing header, as the width is then still 0.
        Expect(header is [_, _, _, _, _, _, _, _, 1 or 2 or 4 or 8 or 16, _, 0, 0, 0]);
        (width, height) = (ReadInt32BigEndian(header), ReadInt32BigEndian(header[4..]));
        (depth, colorType) = (header[8], (ColorType)header[9]);
    }

    private Texture ReadRows()
    {
        Expect(width is > 0 and <= LongestSide && height is > 0 and <= LongestSide && Enum.IsDefined(colorType));
        var texture = new Texture(width, height);
        // Rows fill whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2.
        var row = new byte[(width * Channels * depth + 7) / 8];
        // Starts as zeros, which the filters expect above the first row. Later the two buffers
        // swap, and the next read overwrites the older one completely.
        var previous = new byte[row.Length];
        compressed.Position = 0;
        using var rows = new ZLibStream(compressed, CompressionMode.Decompress);
        // The file begins with the top row, which belongs at the highest y.
        for (var y = height - 1; y >= 0; y--)
        {
            var filter = rows.ReadByte();
            Expect(rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) == row.Length);
            Unfilter(filter, row, previous, Math.Max(1, Channels * depth / 8));
            for (var x = 0; x < width; x++)
                texture[x, y] = ReadPixel(row, x * Channels);
            (row, previous) = (previous, row);
        }
        return texture;
    }

    private Color ReadPixel(byte[] row, int first)
    {
        return colorType switch
        {
            ColorType.Indexed => FromPalette(Sample(row, first)),
            ColorType.Grey => new(Share(0), Share(0), Share(0), KeyedAlpha(row, first)),
            ColorType.GreyAlpha => new(Share(0), Share(0), Share(0), Share(1)),
            ColorType.Rgb => new(Share(0), Share(1), Share(2), KeyedAlpha(row, first)),
            _ => new(Share(0), Share(1), Share(2), Share(3)),
        };

        float Share(int channel) => Sample(row, first + channel) / ((1 << depth) - 1f);
    }

    /// <summary>
    /// The index counts samples, not pixels, and small samples are packed from the high bits down.
    /// At depth 2, index 5 starts at bit 10: byte 1, shifted right by 8 − 2 − 2 = 4 and masked with
    /// 3.
    /// </summary>
    private int Sample(byte[] row, int index) =>
        depth == 16
            ? ReadUInt16BigEndian(row.AsSpan(index * 2))
            : row[index * depth / 8] >> (8 - depth - index * depth % 8) & ((1 << depth) - 1);

    // A picture without an alpha channel may name one colour that stands for nothing.
    private float KeyedAlpha(byte[] row, int first)
    {
        // Raw samples are compared, before scaling, with one 16-bit entry per channel. A single
        // mismatch, or transparency data of another length, leaves the pixel opaque.
        for (var channel = 0; channel < Channels; channel++)
        {
            if (
                transparency.Length != Channels * 2
                || Sample(row, first + channel) != ReadUInt16BigEndian(transparency.AsSpan(channel * 2))
            )
                return 1;
        }
        return 0;
    }

    private Color FromPalette(int index)
    {
        // Also refuses a missing palette. Entries beyond the end of the transparency data are
        // opaque.
        Expect(index * 3 + 2 < palette.Length);
        var alpha = index < transparency.Length ? transparency[index] : byte.MaxValue;
        return Color.FromVector(
            new Vector4(palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], alpha) / 255
        );
    }
}
