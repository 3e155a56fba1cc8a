/*
 * These tests drive the pace object by hand, without a window: Follow says whether the game is in
 * front, Take hands it an event, TakesPicture is asked once for each frame, and FrameRateFor turns
 * the game's wanted rate into the one to use. Asking for a picture changes the answer to the next
 * call, so the order and number of calls matter.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Vellmora.Desktop.Tests;

[Collection(nameof(World))]
public sealed class BackgroundPaceTests
{
    private readonly HeadlessHost host = new();
    private readonly BackgroundPace pace = new();

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_EXPOSED, true)]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_GAINED, true)]
    [InlineData(SDL_EVENT_WINDOW_RESIZED, true)]
    [InlineData(SDL_EVENT_WINDOW_RESTORED, true)]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST, false)]
    [InlineData(SDL_EVENT_WINDOW_MOVED, false)]
    public void Behind_other_windows_what_the_window_system_shows_anew_is_drawn_on_the_next_frame(
        SDL_EventType happened,
        bool isDrawnAtOnce
    )
    {
        pace.Follow(isInFront: false);
        // The first frame after going behind is still drawn and the next is not. This uses up the
        // picture that was due, so that a true after the event can only come from the event.
        Assert.Equal([true, false], [pace.TakesPicture(), pace.TakesPicture()]);

        pace.Take(new SDL_Event { window = new() { type = happened } });

        // An event that needs a new picture earns exactly one: true, then false again. One that
        // needs none leaves both frames undrawn.
        Assert.Equal([isDrawnAtOnce, false], [pace.TakesPicture(), pace.TakesPicture()]);
    }

    /// <summary>A window that is in sight but has not the focus still takes the wheel and the pointer.</summary>
    [Theory]
    [InlineData(SDL_EVENT_MOUSE_WHEEL)]
    [InlineData(SDL_EVENT_MOUSE_MOTION)]
    [InlineData(SDL_EVENT_MOUSE_BUTTON_DOWN)]
    [InlineData(SDL_EVENT_FINGER_MOTION)]
    public void Behind_other_windows_what_the_player_does_in_the_window_is_shown_at_the_game_s_own_rate_for_a_while(
        SDL_EventType happened
    )
    {
        pace.Follow(isInFront: false);
        pace.TakesPicture();

        // SDL_Event is a union whose members all begin with the type, so setting it through the
        // window member serves for wheel, mouse and finger events too.
        pace.Take(new SDL_Event { window = new() { type = happened } });

        Assert.Equal([true, true, true], [pace.TakesPicture(), pace.TakesPicture(), pace.TakesPicture()]);
        // A wanted rate of 0 is passed on unchanged while the player is active; once the while is
        // over, the same 0 becomes the background rate, which the wait below looks for.
        Assert.Equal(0, pace.FrameRateFor(0));
        Assert.True(
            SpinWait.SpinUntil(() => pace.FrameRateFor(0) == BackgroundPace.FrameRate, TimeSpan.FromSeconds(30)),
            "The game stays at its own rate long after the player has left the window."
        );
    }

    [Fact]
    public void In_front_every_frame_is_drawn_at_the_game_s_own_rate_and_behind_at_most_at_the_rate_for_the_background()
    {
        int[] wanted = [0, 15, 120];
        Assert.True(pace.TakesPicture() && pace.TakesPicture());
        Assert.Equal(wanted, wanted.Select(pace.FrameRateFor));

        pace.Follow(isInFront: false);
        // The background rate is a ceiling: 120 comes down to it and 15 stays. 0 is replaced as
        // well, so it is not treated as a low rate.
        Assert.Equal([BackgroundPace.FrameRate, 15, BackgroundPace.FrameRate], wanted.Select(pace.FrameRateFor));

        pace.Follow(isInFront: true);
        Assert.True(pace.TakesPicture() && pace.TakesPicture());
        Assert.Equal(wanted, wanted.Select(pace.FrameRateFor));
    }
}
