using System.Buffers.Binary;
using System.Text;

/// <summary>The icon files of Windows and macOS, each a list of PNG pictures of one drawing at several sides.</summary>
internal static class IconFiles
{
    public static readonly int[] IcoSides = [16, 24, 32, 48, 64, 128, 256];

    // Each macOS kind names one side, and those from ic11 on are the doubled pictures of a Retina screen.
    public static readonly (string Kind, int Side)[] IcnsKinds =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    /// <summary>A directory of little-endian entries, each of which points at a whole PNG file further on.</summary>
    public static byte[] Ico(Func<int, byte[]> render)
    {
        var pictures = IcoSides.Select(render).ToArray();
        const int HeaderSize = 6,
            EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)pictures.Length);
        var offset = HeaderSize + EntrySize * pictures.Length;
        foreach (var (side, picture) in IcoSides.Zip(pictures))
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        foreach (var picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>A big-endian file of kinds, each with its length and its PNG file.</summary>
    public static byte[] Icns(Func<int, byte[]> render)
    {
        var bySide = IcnsKinds.Select(kind => kind.Side).Distinct().ToDictionary(side => side, render);
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        file.Write(new byte[4]);
        foreach (var (kind, side) in IcnsKinds)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            file.Write(BigEndian(8 + bySide[side].Length));
            file.Write(bySide[side]);
        }
        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
