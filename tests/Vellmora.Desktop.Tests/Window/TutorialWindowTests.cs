using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>Plays as a newcomer does, who knows nothing but what the screen shows.</summary>
public sealed class TutorialWindowTests : IDisposable
{
    private const int BrightestDimmed = 165;
    private const float BelowTopRow = 490;
    private const float LargestRestingHole = 70_000;

    private static readonly SKColor CuffColor = SKColor.Parse("#3FA5EE");
    private static readonly Vector2[] CuffToTarget = [new(-99, 92), new(57, 123)];
    private static readonly Vector2 OnTextCard = new(-250, -570);
    private static readonly Vector2 ContinueHand = new(246, -555);

    /// <summary>The corner of the skip button, which is as bright as a hole, from the top right of the screen.</summary>
    private static readonly Rect SkipCorner = new(-140, -480, 140, 140);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1280, 720)]
    public void A_new_player_finishes_the_tutorial_by_clicking_where_the_hand_points(int width, int height)
    {
        using (var window = new DrivenWindow(data.Path, width, height))
        {
            window.Program.WaitUntil(() => Target(window) == ContinueHand);
            for (var clicks = 0; !HasFinished(); clicks++)
            {
                Assert.InRange(clicks, 0, 40);
                Vector2? before = null;
                Vector2? target = null;
                window.Program.WaitUntil(() =>
                {
                    (before, target) = (target, Target(window));
                    return HasFinished() || (before - target)?.Length() < 8;
                });
                if (target is { } point)
                    window.Click(point.X, point.Y);
            }
            window.Program.Signal("TERM");
            Assert.Equal(0, window.Program.WaitForExit().ExitCode);
            Assert.DoesNotContain("[ERR]", window.Program.Log);
        }

        new Device { DataFolder = data.Path, Now = DateTime.Now }.Run(game =>
        {
            game.StartManagers();
            Assert.Equal((5, true), (SaveStatic.GetShopLv(0), SaveStatic.HasShowNewTutorial()));
        });
    }

    private bool HasFinished() =>
        Directory
            .EnumerateFiles(data.Path, "*.jsonl", SearchOption.AllDirectories)
            .Any(journal => File.ReadAllText(journal).Contains("tutorial_complete"));

    /// <summary>Where the hand points, found from its cuff; null while the screen is not dimmed.</summary>
    private static Vector2? Target(DrivenWindow window)
    {
        using var picture = window.Display.Screenshot();
        var pixels = picture.Pixels;
        var scale = picture.Height / Screen.Reference.Y;
        var half = new Vector2(picture.Width, picture.Height) / 2;
        List<Vector2> lit = [];
        List<Vector2> cuff = [];
        var showsText = false;
        foreach (var (i, pixel) in pixels.Index())
        {
            var point = new Vector2(i % picture.Width - half.X, half.Y - i / picture.Width) / scale;
            var isLit = Math.Max(pixel.Red, pixel.Green) > BrightestDimmed;
            if (isLit && point.Y < BelowTopRow && !SkipCorner.Contains(point - half / scale))
                lit.Add(point);
            if (pixel == CuffColor)
                cuff.Add(point);
            showsText |= pixel is { Red: > 240, Green: > 220, Blue: > 180 } && Vector2.Distance(point, OnTextCard) < 3;
        }

        // A frame caught while the hole opens or closes shows the hand over no hole at all.
        if (lit.Count > pixels.Length / 3 || lit.Count == 0 || cuff.Count == 0)
            return null;
        if (showsText)
            return ContinueHand;
        if (lit.Count / (scale * scale) > LargestRestingHole)
            return null;

        // The hand leans one way or the other, but always into the hole.
        var (wrist, hole) = (Middle(cuff), Middle(lit));
        return CuffToTarget.Select(way => wrist + way).MinBy(point => Vector2.Distance(point, hole));
    }

    private static Vector2 Middle(List<Vector2> points) => points.Aggregate(Vector2.Add) / points.Count;
}
