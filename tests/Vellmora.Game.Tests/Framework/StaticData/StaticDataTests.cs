/*
 * Checks the loading of the game's tables from a protobuf file, shipped or placed in the player's
 * folder, and two older-style readers for text rows and raw bytes. PlaceCopy writes the player's
 * copy before a manager starts, and then the game runs until the data is ready or the start is
 * refused. protoc serves as a second decoder whose output is compared with the game's records,
 * unrolled by MembersOf.
 */
using System.Collections;
using System.Text.RegularExpressions;

public class StaticDataTests
{
    [Theory]
    // An empty copy is passed over.
    [InlineData("", 4)]
    // One town with XMin -1 as a ten-byte varint, packed UnlockShops, and a member that the schema does not know.
    [InlineData("3212" + "40FFFFFFFFFFFFFFFFFF01" + "3A020001" + "980107", 1)]
    public void A_copy_in_the_players_folder_comes_before_the_shipped_file(string copy, int towns) =>
        Scenario.Run(game =>
        {
            // The copy must be in place before Init, which chooses the file to read.
            PlaceCopy(copy);
            var manager = new StaticProtoDataManager();
            manager.Init();
            game.RunUntil(manager.IsInited);

            var data = manager.GetData()!;
            // The shipped file has four towns and the sample copy has one, so the count shows
            // which of them was read.
            Assert.Equal(towns, data.m_TownData.Count);
            Assert.True(data.m_TownData[0].XMin < 0);
            Assert.Equal([0, 1], data.m_TownData[0].UnlockShops[..2]);
            // The sample copy holds no shops, yet their list must exist rather than be null.
            Assert.NotNull(data.m_ShopData);
        });

    [Fact]
    public void A_copy_that_does_not_decode_stops_the_start_and_is_named_as_the_file_to_remove() =>
        Scenario.Run(game =>
        {
            PlaceCopy("32FF");
            Mgr.inst.Init(() => Assert.Fail("The game started."));
            // The warning about a slow start comes after five seconds, so the game has to run
            // longer than that for it to be logged.
            game.Run(seconds: 6);

            game.ExpectError("Deserialize failed: ");
            game.ExpectError("Proto load failed. persistent=");
            game.ExpectError("CFramework.StaticProtoDataManager Init cost too much time!(5s)");
            // The player is told to remove this file, so the message needs its full path and not a
            // relative one.
            var copy = Path.GetFullPath(StaticProtoDataManager.GetPersistentProtoPath());
            Assert.Equal(
                $"The tables in {copy} cannot be read.\nRemove that file, and Vellmora goes back to its own tables.",
                Mgr.inst.Refusal
            );
        });

    [Fact]
    public void Protoc_reads_the_shipped_file_with_the_schema_as_the_game_does()
    {
        // The same bytes go to both decoders, so a difference points to the schema or the game's
        // decoder and not to the data.
        var bytes = File.ReadAllBytes(StaticProtoDataManager.GetStreamingProtoPath());
        Assert.True(StaticProtoDataManager.TryDeserialize(bytes, out var data));

        var decoded = OutsideTool.Run(
            "protoc",
            ["--decode=DataSources", $"--proto_path={App.ContentFolder}", "DataSources.proto"],
            bytes
        );

        // Texts and reals are spelled in the tool's own way, so of those only the names are compared.
        var members = Regex.Matches(decoded, @"^ *(\w+)(?:: (-?\d+)$)?", RegexOptions.Multiline);
        // MembersOf gives a message's name first and its members after it, which is the order of
        // protoc's printed lines, so the two lists can be matched by position.
        var expected = MembersOf(data).ToList();
        Assert.Equal(expected.Select(member => member.Name), members.Select(member => member.Groups[1].Value));
        // The second group of the pattern captures whole numbers alone and is empty for texts, so
        // just the int members are parsed.
        Assert.All(
            expected.Zip(members).Where(pair => pair.First.Value is int),
            pair => Assert.Equal(pair.First.Value, int.Parse(pair.Second.Groups[2].Value))
        );
    }

    [Fact]
    public void Text_rows_skip_comments_and_fail_on_a_missing_cell()
    {
        // The header and the empty line are not counted. The first row's surplus cell does no
        // harm, and TownNum comes from its fifth cell, 18.
        var table = new DataTable("//id\tLevel\n\n0\t1\t12\t60\t18\textra\r\n1\t2\n");

        Assert.Equal(2, table.Count);
        Assert.Equal(18, new TrafficData().GetData(table[0]).TownNum);
        // The short row is accepted into the table, and the failure comes when its missing cells
        // are read.
        Assert.Throws<ArgumentOutOfRangeException>(() => new TrafficData().GetData(table[1]));
    }

    [Fact]
    public void Bytes_are_read_back_in_the_order_written()
    {
        // The text has a fixed width of four bytes. 镇 takes three in UTF-8, and the character
        // before it fills the fourth and is gone when the text is read back.
        List<byte> bytes =
        [
            .. BinStream.GetBytes((short)-2),
            .. BinStream.GetBytes(" 镇", 4),
            .. BinStream.GetBytes(1L << 40),
        ];

        // Each read takes its bytes off the front of the list, so the reads must follow the order
        // of writing; C# evaluates a tuple from left to right. The list ends up empty.
        Assert.Equal(
            (-2, "镇", 1L << 40),
            (BinStream.GetInt16(bytes), BinStream.GetString(bytes, 4), BinStream.GetInt64(bytes))
        );
        Assert.Empty(bytes);
        // A text wider than its field is refused rather than cut in the middle of a character.
        Assert.Throws<ArgumentException>(() => BinStream.GetBytes("镇", 2));
    }

    /// <summary>The members of a record as they lie in the file: lists unrolled, single zeros left out.</summary>
    private static IEnumerable<(string Name, object Value)> MembersOf(object record) =>
        from field in record.GetType().GetFields()
        let whole = field.GetValue(record)!
        where whole is not (0 or 0f)
        from value in (whole as IList)?.Cast<object>() ?? [whole]
        from member in (value is string or ValueType ? [] : MembersOf(value)).Prepend((field.Name, value))
        select member;

    /// <summary>
    /// An empty hex string still creates a file, of zero length, so that case tests an empty copy
    /// and not a missing one.
    /// </summary>
    private static void PlaceCopy(string hex)
    {
        var file = new FileInfo(StaticProtoDataManager.GetPersistentProtoPath());
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, Convert.FromHexString(hex));
    }
}
