/*
 * Starts the real program with options, settings, files or surroundings that it cannot use, and
 * checks what the player is told and how it exits. Runs without a display go through Run and end
 * by themselves; runs with one may stop at a message box, which PressTheBoxButton has to close
 * before WaitForExit can return. AssertRefused then holds most refusals to a single line of errors
 * and a small exit code. A few tests look at neighbouring cases instead: plain questions, a full
 * disk that play survives, and a box that must not outlive the game.
 */
using System.Diagnostics;
using System.Drawing;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

public sealed class BadInputTests : IDisposable
{
    // Where the middle of the box's one button lies.
    private const int ButtonAboveBottom = 33;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the files of another.
    /// </summary>
    private readonly TemporaryFolder data = new();

    /// <summary>
    /// Skipping in the constructor covers every test here, before any of them starts a program.
    /// </summary>
    public BadInputTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The driver needs Linux.");

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The options are split at spaces, so "--size 720" arrives as two arguments and "--size" alone
    /// as an option that lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--size", "--size")]
    [InlineData("--size 720", "'720'")]
    [InlineData("--size 0x99999", "'0x99999'")]
    public void A_bad_option_is_refused(string options, string named) =>
        AssertRefused(Run(data.Path, options.Split(' ')), named);

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.0.0")]
    public void A_question_is_answered_without_starting_the_game(string option, string answer)
    {
        var outcome = Run(data.Path, [option]);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains(answer, outcome.Output);
        // An empty folder shows that the answer came before any save, lock or log was made.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void No_display_is_refused() => AssertRefused(Run(data.Path, []), "No display");

    [Fact]
    public void An_old_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay(360, 640);
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the message asks for. As
        // there is a display, the refusal waits in a box until its button is pressed.
        using var program = new RunningProgram(display, data.Path, [], "MESA_GL_VERSION_OVERRIDE=2.1");

        PressTheBoxButton(program, display, "OpenGL 3.3");
        AssertRefused(program.WaitForExit(), "OpenGL 3.3");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // A plain file stands where a parent folder is needed, so making the folder fails even for
        // a user whom no file rights would stop.
        File.WriteAllText(data["file"], "");

        AssertRefused(Run(data["file/below"], []), data["file/below"]);
    }

    [Fact]
    public void A_save_key_that_cannot_be_used_is_refused_and_the_save_left_alone()
    {
        // The text is no database either, so the refusal must name the key and not the save, and
        // the bytes must stay as they are.
        File.WriteAllText(data["save.db"], "a shopping list");

        AssertRefused(Run(data.Path, [], "VELLMORA_APP_SECRET=too-short"), "APP_SECRET");
        Assert.Equal("a shopping list", File.ReadAllText(data["save.db"]));
    }

    [Fact]
    public void Tables_that_do_not_decode_are_named_in_a_box_as_the_file_to_remove()
    {
        // A table file in the data folder is used in place of the game's own, which is why the
        // advice is to remove it and not to install the game again.
        var tables = data["Protos/DataSources.bytes"];
        Directory.CreateDirectory(data["Protos"]);
        File.WriteAllText(tables, "a shopping list");
        using var display = new VirtualDisplay(360, 640);
        using var program = new RunningProgram(display, data.Path, []);

        PressTheBoxButton(
            program,
            display,
            $"The tables in {tables} cannot be read. Remove that file, and Vellmora goes back to its own tables. "
                + $"The log is in {data["logs"]}"
        );
        AssertRefused(program.WaitForExit(), tables);
        // Tables that do not decode appear in the log as the loader running out of time, while the
        // player is told which file is at fault.
        Assert.Contains("CFramework.StaticProtoDataManager Init cost too much time!(5s)", program.Log);
        Assert.DoesNotContain("First frame", program.Log);
    }

    [Fact]
    public void The_games_own_tables_broken_ask_for_the_game_to_be_installed_again()
    {
        var install = data["install"];
        // The tables are broken in a copy, so that the install which the other tests start stays
        // whole.
        RunningProgram.CopyInstall(install);
        var tables = Path.Combine(install, "data", "Protos", "DataSources.bytes");
        File.WriteAllText(tables, "a shopping list");
        using var display = new VirtualDisplay(360, 640);
        using var program = RunningProgram.InstalledIn(install, display, data["save"]);

        PressTheBoxButton(
            program,
            display,
            $"The game's own tables are missing or cannot be read: {tables} Install Vellmora again."
        );
        AssertRefused(program.WaitForExit(), "Install Vellmora again.");
        Assert.Contains("CFramework.StaticProtoDataManager Init cost too much time!(5s)", program.Log);
    }

    [Fact]
    public void A_full_disk_is_called_full()
    {
        using var disk = new FilledDisk(data["disk"]);

        AssertRefused(Run(disk.Path, []), "The disk is full");
    }

    [Fact]
    public void On_a_full_disk_a_saved_town_opens_and_says_so_until_there_is_room()
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        using var disk = new FilledDisk(data["disk"]);
        // Room is needed for the copy of the save; filling the disk again afterwards leaves the
        // game able to read the town but not to store it.
        disk.MakeRoom();
        File.Copy(SaveFile.PathIn(data.Path), SaveFile.PathIn(disk.Path));
        disk.Fill();

        using var window = new DrivenWindow(disk.Path);
        window.Program.WaitUntil(() => WindowTests.ShowsSaveNotice(window));
        // The notice must go away while the same game runs on, and the quit then counts as a clean
        // one with exit code 0.
        disk.MakeRoom();
        window.Program.WaitUntil(() => !WindowTests.ShowsSaveNotice(window));
        window.Program.Signal("TERM");

        Assert.Equal(0, window.Program.WaitForExit().ExitCode);
    }

    [Theory]
    [InlineData(
        "English",
        "Vellmora cannot start",
        "Vellmora is already running on the data folder {0}. Play on in its window, or close it before you start "
            + "Vellmora again. The log is in {1}"
    )]
    // The box that SDL draws without zenity, as here, has only Latin letters, and shows the English beside the log's.
    [InlineData(
        "ChineseSimplified",
        "Vellmora cannot start",
        "Vellmora 已在使用数据文件夹 {0}。请在已打开的窗口中继续玩，或者先把它关闭，再重新启动 Vellmora。 日志位于 {1}"
    )]
    public void A_second_game_on_the_same_folder_is_refused_in_a_box_that_names_the_log(
        string language,
        string title,
        string words
    )
    {
        using var first = new DrivenWindow(data.Path);
        // The second game borrows the first one's display. It is declared later and so disposed
        // earlier, before that display goes.
        using var second = new RunningProgram(first.Display, data.Path, [], $"VELLMORA_LANGUAGE={language}");

        PressTheBoxButton(second, first.Display, string.Format(words, data.Path, data["logs"]), title);
        AssertRefused(second.WaitForExit(), data.Path);
    }

    [Theory]
    [InlineData("English", "is already running on the data folder")]
    [InlineData("ChineseSimplified", "已在使用数据文件夹")]
    public void From_a_terminal_a_refusal_is_printed_there_alone_in_the_players_language(string language, string words)
    {
        using var first = new DrivenWindow(data.Path);
        using var second = RunningProgram.InTerminal(first.Display, data.Path, [], $"VELLMORA_LANGUAGE={language}");

        var outcome = second.WaitForExit();
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains($"Vellmora: Vellmora {words} {data.Path}", outcome.Output);
        // The terminal already carries the words, so a box as well would tell the player twice.
        Assert.DoesNotContain("message box", second.Log);
    }

    [Theory]
    [InlineData("English", "display", "No display was found. Vellmora needs a desktop")]
    [InlineData("ChineseSimplified", "display", "找不到显示器。Vellmora 需要在桌面上显示窗口。")]
    [InlineData("English", "file", "cannot be written: part of its path is a file, not a folder.")]
    [InlineData("ChineseSimplified", "file", "：其路径中有一部分是文件，而不是文件夹。")]
    [InlineData("English", "rights", "cannot be written: the system does not allow it.")]
    [InlineData("ChineseSimplified", "rights", "：系统不允许这样做。")]
    public void A_refusal_tells_the_systems_reason_in_the_players_words_alone(
        string language,
        string fault,
        string words
    )
    {
        // zenity would be started here, where there is no display, if the game did not know better.
        string[] environment = [$"VELLMORA_LANGUAGE={language}", Zenity.OnPath];
        // In the "file" case the folder lies below a plain file; the other two use an ordinary
        // path, and what stops them is the missing display or the missing rights.
        var folder = fault == "file" ? data["file/below"] : data["folder"];
        File.WriteAllText(data["file"], "");
        using var program =
            fault == "rights"
                ? RunningProgram.WithoutRights(null, folder, environment)
                : new RunningProgram(null, folder, [], environment);

        var outcome = program.WaitForExit();
        AssertRefused(outcome, words);
        // Takes out the names that are Latin in any language, leaving the sentence itself. The log
        // folder goes first because it begins with the data folder's path: the other way round,
        // "/logs" would be left over and fail the check for Latin letters.
        var told = new[] { data["folder/logs"], folder, "Vellmora", "--data-dir" }.Aggregate(
            outcome.Errors,
            (text, name) => text.Replace(name, "")
        );
        if (language != "English")
            Assert.DoesNotMatch("[A-Za-z]", told);
        // SDL's own reason, in English, belongs in the log and not in what the player reads.
        if (fault == "display")
            Assert.Contains("SDL: ", program.Log);
    }

    /// <summary>
    /// KILL cannot be caught, so in that case the box has to end without any help from the game's
    /// own code.
    /// </summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("KILL")]
    public void A_box_that_zenity_draws_ends_with_the_game_however_the_game_ends(string signal)
    {
        Assert.SkipUnless(Zenity.IsInstalled, "zenity is not installed.");
        // A program started by nohup, and everything that it starts, is meant to outlive a hangup.
        Assert.SkipWhen(
            signal == "HUP" && Processes.IgnoresHangups(Environment.ProcessId),
            "The tests were started to ignore hangups, and so is the game."
        );
        using var display = new VirtualDisplay(800, 600);
        using var program = new RunningProgram(display, data.Path, [], Zenity.OnPath, "VELLMORA_APP_SECRET=too-short");
        program.WaitUntil(() => display.WindowTitled("Vellmora cannot start") is not null);
        // The children are noted while the game lives, since they can no longer be found through
        // it once it has ended.
        var box = program.Children();
        Assert.Contains(box, child => child.Name == "zenity");

        // What the game printed stays unread: a box that outlives it would hold the game's end of that as well.
        program.Signal(signal);
        Assert.True(program.HasEnded(within: TimeSpan.FromSeconds(60)), "The game does not end.");
        Assert.NotEqual(0, program.ExitCode);
        // The box may end a little after the game, so it gets up to 60 seconds, looked at every 50
        // milliseconds, before the last check fails.
        var clock = Stopwatch.StartNew();
        while (box.Any(child => !Processes.HasEnded(child.Id)) && clock.Elapsed < TimeSpan.FromSeconds(60))
            Thread.Sleep(50);
        Assert.DoesNotContain(box, child => !Processes.HasEnded(child.Id));
    }

    /// <summary>
    /// Only for runs that end by themselves: with no display there is no box to press, and
    /// WaitForExit waits for the end.
    /// </summary>
    private static Outcome Run(string dataFolder, string[] options, params string[] environment)
    {
        using var program = new RunningProgram(display: null, dataFolder, options, environment);
        return program.WaitForExit();
    }

    /// <summary>Waits for the box that tells the player why the game stops, and presses its button as a player would.</summary>
    private static void PressTheBoxButton(
        RunningProgram program,
        VirtualDisplay display,
        string words,
        string title = "Vellmora cannot start"
    )
    {
        program.WaitForLog($"A message box tells the player: {words}");

        // The box may be listed a moment before it takes a click.
        for (var presses = 0; !program.HasEnded(within: TimeSpan.FromSeconds(1)); presses++)
        {
            Assert.True(presses < 30, "The box stays when its button is pressed.");
            // The click goes to the middle of the width, just above the lower edge: a box at X
            // 100, 300 wide and with its bottom at 400, is clicked at 250, 367.
            if (display.WindowTitled(title) is { } box)
                display.Do($"mousemove {box.X + box.Width / 2} {box.Bottom - ButtonAboveBottom} click 1");
        }
    }

    /// <summary>
    /// Assert.Single demands exactly one line once the trailing line break is trimmed, so a stack
    /// trace or a second message fails the test even where the expected words are present.
    /// </summary>
    private static void AssertRefused(Outcome outcome, string named)
    {
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.InRange(outcome.ExitCode, 1, 2);
    }
}
