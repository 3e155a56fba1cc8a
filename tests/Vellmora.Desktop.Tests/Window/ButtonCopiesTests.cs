namespace Vellmora.Desktop.Tests;

public sealed class ButtonCopiesTests
{
    // "press 4 for 2" is a press of mouse 4 told for pointer 2; without "for" it is told for the mouse itself. All
    // happen in the same millisecond unless "at" says otherwise.
    [Theory]
    // Under a window manager that holds the pointer for a moment.
    [InlineData("press 4, release 4, press 4 for 2, release 4 for 2", "press 4, release 4")]
    // Without one.
    [InlineData("press 4, press 4 for 2, release 4, release 4 for 2", "press 4, release 4")]
    // A tool that clicks twice in one millisecond.
    [InlineData(
        "press 4, release 4, press 4 for 2, release 4 for 2, press 4, release 4, press 4 for 2, release 4 for 2",
        "press 4, release 4, press 4, release 4"
    )]
    [InlineData("press 4, press 5, press 5 for 2, press 4 for 2, release 5", "press 4, press 5, release 5")]
    [InlineData(
        "press 4 for 2, release 4 for 2, press 4 for 2 at 90, press 4 at 90",
        "press 4 for 2, release 4 for 2, press 4 for 2 at 90"
    )]
    public void Of_the_two_copies_of_a_press_or_a_release_only_the_first_reaches_the_game(string told, string kept)
    {
        var copies = new ButtonCopies();

        Assert.Equal(kept, string.Join(", ", told.Split(", ").Where(button => !copies.IsCopy(Read(button)))));
    }

    private static ButtonCopies.Button Read(string button)
    {
        var words = button.Split(' ');
        var mouse = int.Parse(words[1]);
        return new(
            IsPress: words[0] == "press",
            Number: 1,
            Time: words is [.., "at", var time] ? ulong.Parse(time) : 0,
            Source: mouse,
            Device: words is [_, _, "for", var device, ..] ? int.Parse(device) : mouse
        );
    }
}
