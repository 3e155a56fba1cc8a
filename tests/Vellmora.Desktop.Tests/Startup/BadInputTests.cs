namespace Vellmora.Desktop.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public BadInputTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The driver needs Linux.");

    public void Dispose() => data.Dispose();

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
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public void No_display_is_refused() => AssertRefused(Run(data.Path, []), "No display");

    [Fact]
    public void An_old_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay(360, 640);
        using var program = new RunningProgram(display, data.Path, [], "MESA_GL_VERSION_OVERRIDE=2.1");

        AssertRefused(program.WaitForExit(), "OpenGL 3.3");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        File.WriteAllText(data["file"], "");

        AssertRefused(Run(data["file/below"], []), data["file/below"]);
    }

    [Theory]
    [InlineData("save.db")]
    [InlineData("APP_SECRET", "VELLMORA_APP_SECRET=too-short")]
    public void A_save_that_cannot_be_used_is_refused_and_left_alone(string named, params string[] environment)
    {
        File.WriteAllText(data["save.db"], "a shopping list");

        AssertRefused(Run(data.Path, [], environment), named);
        Assert.Equal("a shopping list", File.ReadAllText(data["save.db"]));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var first = new DrivenWindow(data.Path);
        using var second = new RunningProgram(first.Display, data.Path, []);

        AssertRefused(second.WaitForExit(), "already running");
    }

    private static Outcome Run(string dataFolder, string[] options, params string[] environment)
    {
        using var program = new RunningProgram(display: null, dataFolder, options, environment);
        return program.WaitForExit();
    }

    private static void AssertRefused(Outcome outcome, string named)
    {
        Assert.Contains(named, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.InRange(outcome.ExitCode, 1, 2);
    }
}
