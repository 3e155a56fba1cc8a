/*
 * Checks particle emission, motion and cost against a headless host that advances time by hand.
 * The host field is built anew for each test case, before any scene object is made. A test adds an
 * emitter to a new object, runs or steps the host, then reads the live particles.
 */
namespace Vellmora.Engine.Tests;

public sealed class ParticleTests
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void A_run_throws_its_burst_and_its_rate_and_then_dies_out(int frameRate)
    {
        host.FrameRate = frameRate;
        var emitter = Scene
            .Create("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Burst = 5,
                    Rate = 10.5f,
                    Lifetime = 2,
                }
            );

        host.Run(1.5);
        // Burst gives 5 and the rate of 10.5 gives 10 whole particles; the fraction adds none, at
        // 15 or at 120 frames a second.
        Assert.Equal((15, false), (emitter.Particles.Length, emitter.IsEmitting));
        host.Run(2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_particle_starts_where_its_effect_was_put_then_flies_falls_and_fades()
    {
        var emitter = Scene
            .Create("Coin")
            .Add(
                new ParticleEmitter
                {
                    Burst = 1,
                    Spread = 0,
                    Speed = 10,
                    Gravity = 10,
                    Lifetime = 2,
                    SizeOverLife = [1, 0],
                    ColorOverLife = [Color.White, Color.Clear],
                }
            );
        // Moved after it was added but before the first step, so the burst must not be placed any
        // earlier.
        emitter.Position = new(3, 0, 0);

        host.Step(61);

        var particle = emitter.Particles[0];
        // At an age of one second the height is 10·1 − ½·10·1² = 5, and half of the two-second
        // life is gone.
        Near.Equal(new(3, 5, 0), particle.Position);
        Assert.Equal(0.5, particle.Size, 0.001);
        Assert.Equal(0.5, particle.Color.A, 0.001);
    }

    [Fact]
    public void An_idle_emitter_draws_no_chance_and_a_busy_one_allocates_nothing()
    {
        var emitter = Scene
            .Create("Smoke")
            .Add(
                new ParticleEmitter
                {
                    PlaysOnActivate = false,
                    Rate = 500,
                    Loops = true,
                }
            );
        host.Run(1);
        Assert.Equal(new Random(0).NextSingle(), Chance.Value);

        emitter.Play();
        host.Run(2);
        // The two seconds before this reading let the emitter fill up, so growth on the way there
        // is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(emitter.Capacity, emitter.Particles.Length);
    }
}
