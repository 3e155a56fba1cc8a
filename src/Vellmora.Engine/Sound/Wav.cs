/*
 * Turns the bytes of a WAV file into a SoundClip of floats. Decode checks the file's header, has
 * FindChunk look up the format and the data by name, and has ReadSample scale each sample. Both
 * searches start at byte 12, so the two chunks may come in either order.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Vellmora.Engine;

/// <summary>Reads WAV files of whole-number or float samples.</summary>
public static class Wav
{
    private const ushort WholeNumbers = 1;
    private const ushort Floats = 3;
    private const ushort Extensible = 0xFFFE;
    private const int FormatLength = 16;
    private const int ChunkHeaderLength = 8;

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a supported kind.</exception>
    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("This is not a WAV file.");

        var format = FindChunk(file[12..], "fmt "u8);
        if (format.Length < FormatLength)
            throw new InvalidDataException("The WAV file's format is cut short.");

        var coding = ReadUInt16LittleEndian(format);
        // An extensible format keeps its actual coding at offset 24, so 26 bytes are needed to
        // read it; a shorter one stays 0xFFFE and is refused below.
        if (coding == Extensible && format.Length >= 26)
            coding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if (channels == 0 || rate <= 0 || (coding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException("The WAV file's format is not supported.");

        var data = FindChunk(file[12..], "data"u8);
        var width = bits / 8;
        // Dividing first drops an incomplete last frame: 10 bytes of 16-bit stereo give 10 / 4 * 2
        // = 4 samples.
        var samples = new float[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = ReadSample(data.Slice(i * width, width), coding);
        return new(samples, rate, channels);
    }

    /// <summary>
    /// One-byte samples are unsigned, with silence at 128. In three-byte ones the upper two are
    /// read as signed, which carries the sign.
    /// </summary>
    private static float ReadSample(ReadOnlySpan<byte> bytes, ushort coding) =>
        bytes.Length switch
        {
            1 => (bytes[0] - 128) / 128f,
            2 => ReadInt16LittleEndian(bytes) / 32768f,
            3 => (bytes[0] | ReadInt16LittleEndian(bytes[1..]) << 8) / 8388608f,
            _ when coding == Floats => ReadSingleLittleEndian(bytes),
            _ => ReadInt32LittleEndian(bytes) / 2147483648f,
        };

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= ChunkHeaderLength)
        {
            var rest = chunks[ChunkHeaderLength..];
            // A length that runs past the end of the file is cut to what is there.
            var length = (int)Math.Min(ReadUInt32LittleEndian(chunks[4..]), rest.Length);
            if (chunks.StartsWith(name))
                return rest[..length];
            // Chunks are padded to an even length, so 5 bytes are skipped as 6.
            chunks = rest[Math.Min(length + length % 2, rest.Length)..];
        }
        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
