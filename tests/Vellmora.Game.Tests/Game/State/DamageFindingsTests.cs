using System.Text.RegularExpressions;

/// <summary>What a start finds wrong with a damaged save, told in the player's language with the save's values in it.</summary>
public partial class DamageFindingsTests
{
    private const string Chinese = "ChineseSimplified";

    /// <summary>
    /// A damage of each check, as <see cref="DamagedRecords"/> names it or as statements that make the file, what a
    /// Chinese player reads of it, and the values from the save that stay as they are.
    /// </summary>
    public static TheoryData<string, string, string[]> Findings =>
        new()
        {
            { "it holds the quest 1 twice", "任务 1 出现了两次", [] },
            { "its current town 4 is none of its towns", "当前城镇 4 不在它的城镇之中", [] },
            { "its upgrade 22 is at the level 21,", "升级 22 处于等级 21，超出了数据表中的 0 到 20", [] },
            { "its last leaving \"last week\" is not a date", "上次离开游戏的日期“last week”不是日期", ["last week"] },
            { "its unreported ad revenue is too large", "尚未上报的广告收入大得无法计算", [] },
            {
                "its field \"boughtPacks[0]\" holds a value of another kind",
                "其中字段“boughtPacks[0]”的值不是游戏在那里保存的类型",
                ["boughtPacks"]
            },
            {
                "CREATE TABLE notes(body TEXT); CREATE VIEW recent AS SELECT 1; CREATE TABLE tags(x); CREATE TABLE links(x)",
                "它是另一个程序的文件，其中没有游戏的记录，只有表 notes、视图 recent、表 tags，另有 1 个",
                ["notes", "recent", "tags"]
            },
            {
                "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES ('QuestInfo', NULL)",
                "记录 QuestInfo 没有值",
                ["QuestInfo"]
            },
        };

    [Theory]
    [MemberData(nameof(Findings))]
    public void A_damaged_save_is_told_in_chinese_with_its_values_in_place(
        string damage,
        string finding,
        string[] values
    )
    {
        using var device = new Device { Language = Chinese };
        var isFile = damage.StartsWith("CREATE");
        if (isFile)
            SqliteKeyValueStoreTests.Make(SaveFile.PathIn(device.DataFolder), damage);
        device.Run(game =>
        {
            var record = isFile ? null : DamagedRecords.Store(damage);
            Mgr.inst.Init(() => Assert.Fail("The game started."));
            game.Run(seconds: 3);

            Assert.Contains($"已损坏：{finding}。", game.World.Failure);
            string[] names = [.. values, App.DataFolder, record ?? "save.db-wal", "save.db-wal", "save.db", "Vellmora"];
            Assert.DoesNotMatch(Latin(), names.Aggregate(game.World.Failure!, (text, name) => text.Replace(name, "")));
            game.ExpectError("已损坏");
        });
    }

    public static TheoryData<string> Damages => [.. DamagedRecords.Reasons];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Every_finding_in_a_record_is_told_in_chinese(string damage)
    {
        using var device = new Device { Language = Chinese };
        device.Run(game =>
        {
            DamagedRecords.Store(damage);
            Mgr.inst.Init(() => Assert.Fail("The game started."));
            game.Run(seconds: 3);

            // What the record holds in place of a date is quoted as it is.
            var finding = Finding().Match(game.World.Failure!).Groups[1].Value;
            Assert.DoesNotMatch(Latin(), Quoted().Replace(finding, ""));
            Assert.NotEqual("", finding);
            game.ExpectError("已损坏");
        });
    }

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [GeneratedRegex("已损坏：(.*)。存档被原样保留")]
    private static partial Regex Finding();

    [GeneratedRegex("“[^”]*”")]
    private static partial Regex Quoted();
}
