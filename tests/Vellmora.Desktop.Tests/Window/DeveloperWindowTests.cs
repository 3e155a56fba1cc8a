/*
 * The same keys, click and taps are sent to the program twice, once with developer mode on and
 * once with it off, and the outcome is read afterwards from the data folder: the captured picture
 * and the saved game. Pixel colours tell when the town or something dark over it is showing, and
 * each step waits for them before it sends more input. The program must have exited before the
 * save is opened again.
 */
using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

public sealed class DeveloperWindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cheat_keys_taps_and_the_capture_work_in_developer_mode_alone(bool isOn)
    {
        var capture = Path.Combine(data.Path, "StreamingAssets", "cameraCapture.png");
        var device = new Device { DataFolder = data.Path, Now = DateTime.Now };
        device.Play(Saves.AfterTutorial, _ => { });

        using (var window = new DrivenWindow(data.Path, developerMode: isOn))
        {
            window.Program.WaitUntil(() => ShowsTown(window));
            window.Press("b");
            window.Press("p");
            window.Click(304, 544);
            // The town is taken to be showing only when green is above 70 at this point, so this
            // condition and ShowsTown can never hold at once.
            window.Program.WaitUntil(() => window.ColorAt(-350, 0) is { Red: < 70, Green: < 70, Blue: < 70 });
            for (var tap = 0; tap < 8; tap++)
                window.Hold(-350, 0, seconds: 0.1);
            window.Press("Escape");
            window.Program.WaitUntil(() => ShowsTown(window));
            window.Program.Signal("TERM");
            Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        }

        Assert.Equal(isOn, File.Exists(capture));
        if (isOn)
        {
            using var picture = SKBitmap.Decode(capture);
            Assert.Equal((360, 640), (picture.Width, picture.Height));
            // A blank or nearly plain picture would have the right size too; a thousand different
            // colours show that something was drawn.
            Assert.InRange(picture.Pixels.Distinct().Count(), 1000, int.MaxValue);
        }
        device.Run(game =>
        {
            game.StartManagers();
            // Without developer mode the same input must leave no trace in the save: no diamonds
            // and no purchase.
            Assert.Equal((isOn ? 11_000 : 0, isOn), (SaveStatic.GetDiamond(), SaveStatic.HasBoughtNoAd()));
        });
    }

    /// <summary>
    /// Both points must match, the second one dark with a touch of red, so that a bright colour at
    /// the first point alone does not pass for the town.
    /// </summary>
    private static bool ShowsTown(DrivenWindow window) =>
        window.ColorAt(-350, 0).Green > 70 && window.ColorAt(-24, 542) is { Red: < 100, Green: < 70, Blue: < 50 };
}
