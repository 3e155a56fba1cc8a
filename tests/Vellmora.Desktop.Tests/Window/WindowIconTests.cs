/*
 * Reads the icon that the running game has set on its X11 window and checks its size and
 * transparency. The test finds the window by its title and polls IconOf until the property is
 * there.
 */
namespace Vellmora.Desktop.Tests;

public sealed class WindowIconTests : IDisposable
{
    private const int Side = 256;

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_window_shows_the_game_s_icon_drawn_at_full_size()
    {
        using var window = new DrivenWindow(data.Path);
        var id = window.Display.Do("search --onlyvisible --name ^Vellmora$");
        uint[] icon = [];

        window.Program.WaitUntil(() => (icon = IconOf(window.Display, id)).Length > 0);

        // The first two values are the sides, so 65,538 values leave 65,536 pixels.
        Assert.Equal((Side, Side, Side * Side), ((int)icon[0], (int)icon[1], icon.Length - 2));
        // A clear corner and a solid middle (index 32,898) show that something was drawn.
        Assert.Equal((0u, 0xFFu), (Alpha(0, 0), Alpha(Side / 2, Side / 2)));

        uint Alpha(int x, int y) => icon[2 + y * Side + x] >> 24;
    }

    /// <summary>The window's icon property: width, height, then its pixels row by row as ARGB.</summary>
    private static uint[] IconOf(VirtualDisplay display, string window)
    {
        using var xprop = Tool.Start(
            "xprop",
            ["-id", window, "-len", "1000000", "-notype", "-f", "_NET_WM_ICON", "32c", "_NET_WM_ICON"],
            new KeyValuePair<string, string?>("DISPLAY", display.Name)
        );
        // Reads to the end before waiting, since xprop would block on a full pipe.
        var output = xprop.StandardOutput.ReadToEnd();
        xprop.WaitForExit();
        // Without an equals sign and a comma there is no icon yet, and the empty array keeps the
        // caller polling.
        return output.Split('=', 2) is [_, var values] && values.Contains(',')
            ? [.. values.Split(',').Select(value => uint.Parse(value.Trim()))]
            : [];
    }
}
