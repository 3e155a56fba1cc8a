/*
 * Plays one game through four towns and compares the GPU's live resources out of town after the
 * first and after the last, so whatever the later towns leave behind shows as a difference.
 */
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

[Collection(nameof(World))]
public sealed class TownChangeTests
{
    [Fact]
    public void Four_towns_leave_no_more_on_the_device_than_the_first_did()
    {
        using var display = new VirtualDisplay(64, 64);
        display.TakeOwnWindows();
        Scenario.Play(
            Saves.Later(shops: 4),
            game =>
            {
                using var studio = new Studio(Quality.Thrifty);
                game.Resize(180, 320);
                var inTown = HeldAfter(seconds: 20);
                var afterOne = HeldOutOfTown();
                // Proves that leaving a town frees something; otherwise the baseline could still
                // include the first town's resources.
                Assert.True(afterOne < inTown);

                SceneStatic.ChangeGameScene();
                game.WaitForTown();
                // The first town is already played, so 1, 2 and 3 make three purchases and end in
                // Town3.
                for (var town = 1; town < 4; town++)
                {
                    game.BuyNextTown();
                    game.WaitForTown();
                    // Only the playing and drawing matter here; the count is dropped.
                    HeldAfter(seconds: 20);
                }
                Assert.Equal("Town3", Scene.Name);
                Assert.Equal(afterOne, HeldOutOfTown());

                int HeldAfter(double seconds)
                {
                    game.Run(seconds);
                    studio.Renderer.Capture();
                    return studio.Renderer.Gpu.LiveResources;
                }

                int HeldOutOfTown()
                {
                    Scene.Load(SceneStatic.GameSceneName);
                    // This count is dropped too; the one returned comes after five seconds out of
                    // town.
                    HeldAfter(seconds: 1);
                    return HeldAfter(seconds: 4);
                }
            }
        );
    }
}
