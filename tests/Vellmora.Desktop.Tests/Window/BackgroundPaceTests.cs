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
    [InlineData(SDL_EVENT_MOUSE_MOTION, false)]
    public void Behind_other_windows_what_the_window_system_shows_anew_is_drawn_on_the_next_frame(
        SDL_EventType happened,
        bool isDrawnAtOnce
    )
    {
        pace.Follow(isInFront: false);
        Assert.Equal([true, false], [pace.TakesPicture(), pace.TakesPicture()]);

        pace.Take(new SDL_Event { window = new() { type = happened } });

        Assert.Equal([isDrawnAtOnce, false], [pace.TakesPicture(), pace.TakesPicture()]);
    }

    [Fact]
    public void In_front_every_frame_is_drawn_at_the_game_s_own_rate_and_behind_at_most_at_the_rate_for_the_background()
    {
        int[] wanted = [0, 15, 120];
        Assert.True(pace.TakesPicture() && pace.TakesPicture());
        Assert.Equal(wanted, wanted.Select(pace.FrameRateFor));

        pace.Follow(isInFront: false);
        Assert.Equal([BackgroundPace.FrameRate, 15, BackgroundPace.FrameRate], wanted.Select(pace.FrameRateFor));

        pace.Follow(isInFront: true);
        Assert.True(pace.TakesPicture() && pace.TakesPicture());
        Assert.Equal(wanted, wanted.Select(pace.FrameRateFor));
    }
}
