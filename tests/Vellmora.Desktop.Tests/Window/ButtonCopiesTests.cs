namespace Vellmora.Desktop.Tests;

public sealed class ButtonCopiesTests
{
    // "press 4 for 2" is a press of mouse 4 told for pointer 2; without "for" it is told for the mouse itself. A "step"
    // is one of the wheel's.
    [Theory]
    // Under a window manager that holds the pointer for a moment.
    [InlineData("press 4, release 4, press 4 for 2, release 4 for 2", "press 4 for 2, release 4 for 2")]
    // Without one.
    [InlineData("press 4, press 4 for 2, release 4, release 4 for 2", "press 4 for 2, release 4 for 2")]
    // A tool that clicks twice in one millisecond.
    [InlineData(
        "press 4, release 4, press 4 for 2, release 4 for 2, press 4, release 4, press 4 for 2, release 4 for 2",
        "press 4 for 2, release 4 for 2, press 4 for 2, release 4 for 2"
    )]
    // Two mice.
    [InlineData("press 4, press 5, press 5 for 2, press 4 for 2, release 5", "press 5 for 2, press 4 for 2")]
    // A window manager that keeps the pointer, to move the window, after a click.
    [InlineData(
        "press 4, release 4, press 4 for 2, release 4 for 2, press 4, release 4",
        "press 4 for 2, release 4 for 2"
    )]
    // The wheel, whose steps SDL takes from one copy itself.
    [InlineData("step 4, step 4 for 2, step 4, step 4 for 2", "step 4, step 4 for 2, step 4, step 4 for 2")]
    public void Of_the_two_copies_of_a_press_or_a_release_only_the_pointer_s_reaches_the_game(string told, string kept)
    {
        Assert.Equal(kept, string.Join(", ", told.Split(", ").Where(Reaches)));
    }

    private static bool Reaches(string button)
    {
        var words = button.Split(' ');
        var mouse = int.Parse(words[1]);
        return ButtonCopies.Reaches(
            button: words[0] == "step" ? 5 : 1,
            device: words is [_, _, "for", var device] ? int.Parse(device) : mouse,
            source: mouse
        );
    }
}
