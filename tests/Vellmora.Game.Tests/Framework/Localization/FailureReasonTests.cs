/// <summary>The system's failures, told in the player's words whatever the system's own say.</summary>
public class FailureReasonTests
{
    /// <summary>
    /// The literal is above int.MaxValue, so the constant needs unchecked to become the negative
    /// HResult that .NET carries.
    /// </summary>
    private const int WindowsSharing = unchecked((int)0x80070020);

    /// <summary>
    /// The number given to an IOException becomes its HResult, so the rows pair an English system
    /// message with a code, such as 28 for a full disk. The last row has neither a known kind nor
    /// an inner cause and gets the general sentence that points to the log.
    /// </summary>
    public static TheoryData<Exception, string> Failures =>
        new()
        {
            { new UnauthorizedAccessException("Access to the path '/data/logs' is denied."), "系统不允许这样做。" },
            { new IOException("Read-only file system : '/data'", 30), "它所在的磁盘只能读取。" },
            { new IOException("No space left on device : '/data'", 28), "磁盘已满。" },
            { new IOException("The process cannot access the file.", WindowsSharing), "另一个程序正在使用它。" },
            {
                new DirectoryNotFoundException("Could not find a part of the path '/data'."),
                "其路径中有一部分不存在。"
            },
            // The first cause whose kind is known tells it.
            { new InvalidOperationException("Failed.", new IOException("Input/output error", 5)), "读写磁盘时出错。" },
            { new InvalidOperationException("Something else."), "系统给出了它自己的原因，日志中有记录。" },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_is_told_by_its_kind_in_the_players_language(Exception failure, string told) =>
        Assert.Equal(told, In(() => FailureReason.Of(failure)));

    [Fact]
    public void A_path_not_found_where_a_file_stands_for_one_of_its_folders_is_told_so()
    {
        // GetTempFileName creates the file, so "below" would lie under a file. Only the path
        // passed beside the error separates this case from the plain missing folder above, which
        // has the same exception type.
        var file = Path.GetTempFileName();
        try
        {
            var error = new DirectoryNotFoundException("Could not find a part of the path.");
            Assert.Equal(
                "其路径中有一部分是文件，而不是文件夹。",
                In(() => FailureReason.Of(error, Path.Combine(file, "below")))
            );
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The language is static state, so it is set in the same FreshStatics.Run call that reads the
    /// text.
    /// </summary>
    private static string In(Func<string> read) =>
        FreshStatics.Run(() =>
        {
            ScreenTexts.Language = "ChineseSimplified";
            return read();
        });
}
