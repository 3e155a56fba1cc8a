/*
 * These tests feed the log values far larger than the whole log may be and then measure and read
 * the files in the logs folder. One goes through the running program, with a huge value in the
 * remote configuration; the other writes to a log file object directly. Both close the writer
 * before they read, so that everything written is on the disk.
 */
using System.Text.Json;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, so a single value of Huge characters is more than twenty
    /// times the cap.
    /// </summary>
    private const int Cap = 2 << 20;
    private const int Huge = 50_000_000;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_huge_value_in_the_remote_configuration_leaves_the_log_under_its_cap()
    {
        var value = new string('9', Huge);
        File.WriteAllText(
            data[OfflineRemoteConfig.FileName],
            JsonSerializer.Serialize(new Dictionary<string, string> { ["x10_mode_multi"] = value })
        );

        using (var window = new DrivenWindow(data.Path))
        {
            // The signal may only follow the warning; a game ended earlier might not have logged
            // the huge value at all, and the size check would prove nothing.
            window.Program.WaitForLog("[WRN] [RemoteConfigManager]");
            window.Program.Signal("TERM");
            Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        }

        Assert.InRange(LogBytes(), 1, Cap);
        Assert.Contains($"[WRN] [RemoteConfigManager] \"{value[..1000]}", LogText());
    }

    [Fact]
    public void A_huge_message_or_error_keeps_its_start_and_says_that_it_was_cut()
    {
        using (var log = new LogFile())
        {
            log.Open(data.Path, copiesToConsole: false);
            log.Write(new(LogLevel.Info, "A " + new string('a', Huge)));
            log.Write(new(LogLevel.Error, "It failed.", new InvalidDataException("B " + new string('b', Huge))));
            log.Write(new(LogLevel.Info, "The end."));
        }

        Assert.InRange(LogBytes(), 1, Cap);
        var text = LogText();
        Assert.Contains("[INF] A aaaa", text);
        Assert.Contains($"[ERR] It failed.{Environment.NewLine}System.IO.InvalidDataException: B bbbb", text);
        // Split yields one piece more than there are marks, so three pieces mean two cuts: the
        // long message and the long error, but not the short last entry.
        Assert.Equal(2, text.Split(" more characters)").Length - 1);
        Assert.EndsWith($"[INF] The end.{Environment.NewLine}", text);
    }

    /// <summary>
    /// The files are summed, so the cap holds for the folder as a whole and not for each file. The
    /// lower bound of 1 at the callers makes an empty log fail.
    /// </summary>
    private long LogBytes() => Directory.GetFiles(data["logs"]).Sum(file => new FileInfo(file).Length);

    /// <summary>
    /// The files are joined in the order of their names. The check that the text ends with the last
    /// entry relies on that being the order in which they were written.
    /// </summary>
    private string LogText() => string.Concat(Directory.GetFiles(data["logs"]).Order().Select(File.ReadAllText));
}
