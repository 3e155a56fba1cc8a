using System.Text;

/// <summary>
/// The resource file of the Windows program: its icon, and the version that Windows shows in the file's properties. The
/// compiler's own would name the program's library as its file, where players see the program.
/// </summary>
internal static class WindowsResources
{
    private const ushort IconType = 3;
    private const ushort IconGroupType = 14;
    private const ushort VersionType = 16;
    private const ushort NeutralLanguage = 0;
    private const ushort UnitedStatesEnglish = 0x0409;
    private const ushort UnicodeCodePage = 1200;

    /// <summary>What the version resource says of the program.</summary>
    public sealed record Details(string FileName, string Product, Version Version, string Copyright);

    /// <param name="ico">An icon file, whose pictures become the program's icon.</param>
    public static byte[] Of(byte[] ico, Details program)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);

        // A resource file begins with an empty entry, by which tools know it from an older kind of file.
        WriteEntry(writer, type: 0, name: 0, NeutralLanguage, []);

        var icons = IconsIn(ico);
        for (var index = 0; index < icons.Length; index++)
            WriteEntry(writer, IconType, (ushort)(index + 1), NeutralLanguage, icons[index].Picture);
        WriteEntry(writer, IconGroupType, name: 1, NeutralLanguage, IconGroup(icons));
        WriteEntry(writer, VersionType, name: 1, UnitedStatesEnglish, VersionInfo(program));
        return file.ToArray();
    }

    private readonly record struct Icon(byte[] Entry, byte[] Picture);

    /// <summary>Each picture of an icon file with the first 12 bytes of its entry, which say its size and colours.</summary>
    private static Icon[] IconsIn(byte[] ico)
    {
        var reader = new BinaryReader(new MemoryStream(ico));
        reader.ReadBytes(4);
        var icons = new Icon[reader.ReadUInt16()];
        for (var index = 0; index < icons.Length; index++)
        {
            var entry = reader.ReadBytes(12);
            var offset = reader.ReadInt32();
            icons[index] = new(entry, ico.AsSpan(offset, BitConverter.ToInt32(entry, 8)).ToArray());
        }
        return icons;
    }

    /// <summary>The icon file's directory, with the number of each picture's resource in place of its offset.</summary>
    private static byte[] IconGroup(Icon[] icons)
    {
        using var group = new MemoryStream();
        using var writer = new BinaryWriter(group);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)icons.Length);
        for (var index = 0; index < icons.Length; index++)
        {
            writer.Write(icons[index].Entry);
            writer.Write((ushort)(index + 1));
        }
        return group.ToArray();
    }

    private static byte[] VersionInfo(Details program)
    {
        var version = $"{program.Version.Major}.{program.Version.Minor}.{Math.Max(0, program.Version.Build)}";
        (string Key, string Value)[] strings =
        [
            ("FileDescription", program.Product),
            ("FileVersion", version),
            ("InternalName", Path.GetFileNameWithoutExtension(program.FileName)),
            ("LegalCopyright", program.Copyright),
            ("OriginalFilename", program.FileName),
            ("ProductName", program.Product),
            ("ProductVersion", version),
        ];
        var table = Block("040904B0", [], text: true, [.. strings.Select(pair => Text(pair.Key, pair.Value))]);
        var translation = BitConverter.GetBytes(UnitedStatesEnglish | (UnicodeCodePage << 16));
        return Block(
            "VS_VERSION_INFO",
            FixedInfo(program.Version),
            text: false,
            Block("StringFileInfo", [], text: true, table),
            Block("VarFileInfo", [], text: true, Block("Translation", translation, text: false))
        );
    }

    /// <summary>The numbers that Windows reads without looking at the texts: the versions, and that it is a program.</summary>
    private static byte[] FixedInfo(Version version)
    {
        using var info = new MemoryStream();
        using var writer = new BinaryWriter(info);
        var (major, minor, build, revision) = (
            version.Major,
            version.Minor,
            Math.Max(0, version.Build),
            Math.Max(0, version.Revision)
        );
        uint[] fields =
        [
            0xFEEF04BD, // the signature
            0x00010000, // the layout's version
            (uint)(major << 16 | minor),
            (uint)(build << 16 | revision),
            (uint)(major << 16 | minor),
            (uint)(build << 16 | revision),
            0x3F, // which flags mean something
            0, // none is set: a release
            0x00040004, // for 32- and 64-bit Windows
            1, // a program
            0,
            0,
            0,
        ];
        foreach (var field in fields)
            writer.Write(field);
        return info.ToArray();
    }

    private static byte[] Text(string key, string value) =>
        Block(key, Encoding.Unicode.GetBytes(value + "\0"), text: true);

    /// <summary>
    /// One node of the version's tree: its length, the length of its value (in characters for a text), whether the
    /// value is a text, its key, then its value and children, each on a boundary of four bytes.
    /// </summary>
    private static byte[] Block(string key, byte[] value, bool text, params byte[][] children)
    {
        using var block = new MemoryStream();
        using var writer = new BinaryWriter(block);
        writer.Write((ushort)0);
        writer.Write((ushort)(text ? value.Length / 2 : value.Length));
        writer.Write((ushort)(text ? 1 : 0));
        writer.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            Align(writer);
            writer.Write(child);
        }
        var bytes = block.ToArray();
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        return bytes;
    }

    private static void WriteEntry(BinaryWriter writer, ushort type, ushort name, ushort language, byte[] data)
    {
        const int HeaderSize = 32;
        writer.Write(data.Length);
        writer.Write(HeaderSize);
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0); // the data's version
        writer.Write((ushort)(type == 0 ? 0 : 0x1030)); // movable, pure, discardable, as resource compilers set them
        writer.Write(language);
        writer.Write(0); // the version
        writer.Write(0); // the characteristics
        writer.Write(data);
        Align(writer);
    }

    private static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }
}
