/*
 * Checks how raw pointer input becomes presses, clicks, scrolling and world gestures. Input is
 * queued on Host.World.Input and takes effect as the host is stepped; Host.Tap, Drag and Wheel
 * wrap such sequences. Component callbacks and gesture events write to one list, so its words show
 * who received the input and in which order. Middle is (360, 640), the centre of the base class's
 * screen.
 */
namespace Vellmora.Engine.Tests;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> heard = [];

    /// <summary>
    /// These handlers listen in every test of the class, so an empty list also rules out a stray
    /// tap, swipe or pinch.
    /// </summary>
    public PointerTests()
    {
        Gestures.Tapped += _ => heard.Add("tap");
        Gestures.SwipeStarted += gesture => heard.Add($"swipe from {gesture.Position.X}");
        Gestures.SwipeEnded += gesture => heard.Add($"to {gesture.Position.X}");
        Gestures.PinchEnded += _ => heard.Add("pinch");
    }

    [Fact]
    public void Clicks_within_one_frame_are_each_a_press_a_release_and_a_click()
    {
        Box(Root, 100, 100, new UiImage(), new Ear(heard));
        for (var i = 0; i < 2; i++)
        {
            Host.World.Input.PointerDown(Middle);
            Host.World.Input.PointerUp(Middle);
        }

        // Both clicks are queued before this frame, yet the pointer is still down after it:
        // releases wait for a later frame, so code that polls Pointer cannot miss a press.
        Host.Step();
        Assert.True(Pointer.WentDown && Pointer.IsDown && Pointer.IsOverUi);
        Host.Step(2);
        // Leaving the box is what brings the final exit.
        Host.World.Input.PointerMove(Vector2.Zero);
        Host.Step();

        Assert.Equal("enter down up click down up click exit", string.Join(' ', heard));
        Assert.False(Pointer.IsDown);
    }

    [Theory]
    [InlineData("plain", "click")]
    [InlineData("off", "")]
    [InlineData("locked", "")]
    [InlineData("covered", "")]
    [InlineData("passed through", "tap")]
    [InlineData("clipped", "tap")]
    [InlineData("scaled to nothing", "tap")]
    public void A_tap_goes_to_the_button_or_the_world_or_nowhere(string state, string expected)
    {
        // The group is 10 wide and the button in it 100, so a tap 30 off the middle hits the
        // button but lies outside the group, where an enabled clip cuts it away.
        var group = Box(Root, 10, 10).Add<UiGroup>();
        var button = Box(group.Owner, 100, 100).Add<UiButton>();
        Box(button.Owner, 100, 100, new UiImage());
        button.Clicked += () => heard.Add("click");
        // A disabled or locked button still blocks the pointer, so the tap reaches neither a click
        // nor the world.
        button.Interactable = state != "off";
        group.Interactable = state != "locked";
        group.BlocksPointer = state != "passed through";
        group.Owner.Add(new UiClip { Enabled = state == "clipped" });
        group.Owner.LocalScale = state == "scaled to nothing" ? Vector3.Zero : Vector3.One;
        // Lies over the button in all cases, but takes the pointer only when covered.
        Box(Root, 100, 100, new UiImage { BlocksPointer = state == "covered" });

        Host.Tap(Middle + new Vector2(30));

        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void A_press_always_ends_but_clicks_only_when_released_on_its_object()
    {
        var button = Box(Root, 100, 100, new UiImage(), new Ear(heard));
        // Released 200 units to the side, off the box, so there is an up without a click.
        Host.Drag(Middle, Middle + new Vector2(200, 0));
        Host.World.Input.PointerDown(Middle);
        // Going away ends the held press, and the new press below begins without a PointerUp in
        // between.
        Host.StayAway(TimeSpan.FromSeconds(1));
        Host.Step();
        Host.World.Input.PointerDown(Middle);
        Host.Step();
        // The box vanishes while held and must still hear its up, or it would stay pressed.
        button.IsActive = false;
        Host.World.Input.PointerUp(Middle);
        Host.Step();

        Assert.Equal("down up down up down up", string.Join(' ', heard.Where(word => word is not ("enter" or "exit"))));
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_its_list_which_coasts_and_settles_at_its_end()
    {
        var list = List();
        foreach (var button in list.Content.GetAllBelow<UiButton>())
            button.Clicked += () => heard.Add("click");

        // The finger covers 300 units in 0.2 s and leaves the list with enough speed to coast to
        // its end at 600.
        Host.Drag(Middle - new Vector2(0, 150), Middle + new Vector2(0, 150), seconds: 0.2);
        Assert.InRange(list.Scroll, 300, 340);
        Host.Run(3);
        Assert.Equal(600, list.Scroll, 0.01f);

        // Two notches scroll back 220 units, from 600 to 380.
        Host.Wheel(Middle, 2);
        Host.Run(1);
        Assert.Equal(380, list.Scroll, 0.01f);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_drag_at_once_where_a_click_closed_what_lay_over_a_list_scrolls_the_list_and_clicks_nothing()
    {
        var list = List();
        foreach (var button in list.Content.GetAllBelow<UiButton>())
            button.Clicked += () => heard.Add("click");
        var sheet = Box(Root, 400, 100, new UiImage(), new UiButton());
        // The tap's click hides the sheet, so the press that follows at once must find the list
        // beneath and not the sheet.
        sheet.Get<UiButton>()!.Clicked += () => sheet.IsActive = false;
        Host.Tap(Middle);

        var input = Host.World.Input;
        input.PointerDown(Middle);
        Host.Step();
        // Ten moves of 20 units drag 200, and the range leaves 50 either way.
        for (var step = 1; step <= 10; step++)
        {
            input.PointerMove(Middle + new Vector2(0, 20 * step));
            Host.Step();
        }
        input.PointerUp(Middle + new Vector2(0, 200));
        Host.Step();

        Assert.InRange(list.Scroll, 150, 250);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_swipe_on_the_world_runs_on_over_the_interface_and_is_no_tap()
    {
        Box(Root, 100, 100, new UiImage(), new UiButton());
        // Starts left of the button, which spans 310 to 410, and ends on it. Where a press begins
        // decides who owns it, so the swipe runs to its end.
        Host.Drag(new(100, 640), Middle);
        Assert.Equal(["swipe from 100", "to 360"], heard);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void Wheel_fingers_and_a_trackpad_zoom_as_far_at_any_frame_rate(int frameRate)
    {
        // Moves the box aside so that the wheel at Middle acts on the world, while the later pinch
        // 200 to the right meets the box.
        Box(Root, 100, 100, new UiImage()).Rect.Offset = new(200, 0);
        Host.FrameRate = frameRate;
        var opened = 0f;
        // PinchAmount is a rate, so it is multiplied by the frame's time; the sum then does not
        // depend on the frame rate.
        Gestures.PinchedOut += gesture => opened += gesture.PinchAmount * Clock.Delta;
        Gestures.PinchedIn += gesture => opened -= gesture.PinchAmount * Clock.Delta;

        Host.Wheel(Middle, 2);
        Host.Run(1);
        Assert.Equal(1.1f, opened, 0.001f);

        var input = Host.World.Input;
        input.PointerDown(new(100, 100), finger: 1);
        input.PointerDown(new(400, 100), finger: 2);
        // The release carries finger 2 from 300 to 100 units away from finger 1. Closing by 200
        // counts as -2, and 1.1 - 2 = -0.9.
        input.PointerUp(new(200, 100), finger: 2);
        input.PointerUp(new(100, 100), finger: 1);
        Host.Run(1);
        Assert.Equal(-0.9f, opened, 0.001f);

        // A trackpad's pinch over the interface is lost, as a pinch of fingers that begins there is.
        input.Pinch(Middle + new Vector2(200, 0), 2);
        input.Pinch(new(100, 100), 1.25f);
        // Both pinches count, 3 * ln 1.25 each or about 0.67, but they merge into one gesture:
        // wheel, fingers and trackpad end three pinches in all.
        input.Pinch(new(100, 100), 1.25f);
        Host.Run(1);
        Assert.Equal(-0.9f + 3 * 2 * MathF.Log(1.25f), opened, 0.001f);
        Assert.Equal(["pinch", "pinch", "pinch"], heard);
    }

    private sealed class Ear(List<string> heard) : Component, IPointerHandler
    {
        public void OnPointerEnter() => heard.Add("enter");

        public void OnPointerDown() => heard.Add("down");

        public void OnPointerUp() => heard.Add("up");

        public void OnPointerClick() => heard.Add("click");

        public void OnPointerExit() => heard.Add("exit");
    }
}
