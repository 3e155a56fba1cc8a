/*
 * Moves a carrier at chosen speeds and reads which clip its animator plays and how fast. ClipAt
 * pushes the carrier for 60 frames, so that the gait has settled before the clip is read.
 */
using Vellmora.Content;

public class GaitTests
{
    [Fact]
    public void Feet_follow_the_real_speed_of_whatever_carries_a_person() =>
        Scenario.Run(game =>
        {
            var carrier = Scene.Create("Customer");
            var animator = People.Customers()[0].Copy(carrier).Require<Animator>();

            Assert.Equal("Walk", ClipAt(speed: 1.5f));
            var strolling = animator.Speed;
            Assert.Equal("Walk", ClipAt(speed: 3));
            // Twice the speed in the same clip needs twice the playback rate, or the feet would
            // slide.
            Assert.Equal(strolling * 2, animator.Speed, 0.05f);
            Assert.Equal("Run", ClipAt(speed: 7));
            Assert.Equal("Idle", ClipAt(speed: 0));
            Assert.Equal(1, animator.Speed);

            animator.Trigger("Cheer");
            // A jump of 50 units within a frame must not break off the cheer.
            carrier.Position += new Vector3(50, 0, 0);
            Assert.Equal("Cheer", ClipAt(speed: 0));

            string ClipAt(float speed)
            {
                for (var frame = 0; frame < 60; frame++)
                {
                    carrier.Position += Vector3.UnitZ * speed * Clock.Delta;
                    game.Step();
                }
                return animator.Clip!.Name;
            }
        });
}
