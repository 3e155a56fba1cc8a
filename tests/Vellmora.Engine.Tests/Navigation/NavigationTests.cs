/*
 * Checks path planning and walking on baked navigation meshes, from one wall to a crowded town.
 * Field and ScatteredTown describe ground and obstacles, Bake makes the mesh, Lay puts it in the
 * scene and Walker adds agents, whose GoTo answers whether a path was found. The host must exist
 * first, because Lay and Walker use the static Scene and random spots use Chance. Walking happens
 * as the host steps, and conditions given to RunUntil double as per-frame checks.
 */
using System.Diagnostics;

namespace Vellmora.Engine.Tests;

public sealed class NavigationTests(ITestOutputHelper output)
{
    /// <summary>
    /// Baked on first use and then shared by the measurements, so that they compare crowds on the
    /// same ground.
    /// </summary>
    private static readonly Lazy<NavMesh> Town = new(() => ScatteredTown(seed: 1).Bake());

    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void A_walker_takes_the_short_way_round_a_wall_and_ends_exactly_on_its_destination(int frameRate)
    {
        host.FrameRate = frameRate;
        // The wall covers x from -1 to 1 and z from -3 to 5, so the way round its end at z = -3 is
        // shorter.
        Lay(Field().Box(new(0, 1), new Vector2(2, 8)).Bake());
        var agent = Walker(new(-5, 0, 0));
        var goal = new Vector3(5, 0, 0.123f);

        Assert.True(agent.GoTo(goal));
        host.RunUntil(() => !agent.HasPath);

        // To the corner (-1, -3) is 5, along the wall's end 2, and from (1, -3) to the goal about
        // 5.08. Field has no clearance, so the path touches the corners.
        var shortest = new Vector2(4, 3).Length() + 2 + new Vector2(4, 3.123f).Length();
        Assert.Equal(goal, agent.Position);
        // Arrival may be noticed up to one frame late, but never early, which would mean a cut
        // corner.
        Assert.InRange(Clock.Time, shortest / agent.Speed - 0.001f, shortest / agent.Speed + 1f / frameRate);
        Assert.True(Vector3.Dot(agent.Owner.Forward, Vector3.Normalize(new(4, 0, 3.123f))) > 0.99f);
    }

    [Fact]
    public void A_point_off_the_mesh_snaps_and_another_island_cannot_be_reached()
    {
        // The second ground begins at x = 30 while the field ends at 20, so no path joins them.
        var mesh = Field().Ground(new Rect(30, 0, 5, 5)).Box(Vector2.Zero, new Vector2(4, 4)).Bake();
        var agent = Walker(new(-8, 0, 0));
        // No mesh is laid yet. The same agent must find the one laid next without being made
        // again.
        Assert.False(agent.GoTo(Vector3.Zero));
        Lay(mesh);

        // The point is inside the box, 0.5 from its side at x = 2, and 7 up; snapping goes to that
        // side and down to the ground.
        Assert.True(agent.GoTo(new(1.5f, 7, 0.5f)));
        Assert.True(Vector3.Distance(new(2, 0, 0.5f), agent.Destination) < 0.01f);
        Assert.True(Vector3.Distance(new(-20, 0, 3), mesh.Nearest(new(-500, 0, 3))) < 0.01f);

        Assert.False(mesh.CanReach(agent.Position, new(32, 0, 2)));
        Assert.False(agent.GoTo(new(32, 0, 2)));
        // The earlier GoTo had given it a path, so a refused one also drops the old path.
        Assert.False(agent.HasPath);
        Assert.False(agent.GoTo(new(float.NaN)));
    }

    [Fact]
    public void An_agent_can_be_held_warped_and_seated_off_the_mesh()
    {
        Lay(Field().Disc(new(0, 10), radius: 2).Bake());
        var agent = Walker(Vector3.Zero);
        agent.GoTo(new(10, 0, 0));
        // No speed holds the agent in place but keeps its path.
        agent.Speed = 0;
        host.Run(1);
        Assert.Equal((Vector3.Zero, true), (agent.Position, agent.HasPath));

        // The seat is inside the disc and above the ground. Switching the agent off while it is
        // moved drops the path, and switching it on again must not pull it back to the mesh.
        var seat = new Vector3(0, 0.5f, 9);
        (agent.Enabled, agent.Position, agent.Speed) = (false, seat, 4);
        agent.Enabled = true;
        host.Run(1);
        Assert.Equal((seat, false), (agent.Position, agent.HasPath));

        agent.GoTo(Vector3.Zero);
        host.Step();
        // Setting out from off the mesh must start at the seat, not with a jump to the disc's rim.
        Assert.True(Vector2.Distance(seat.XZ(), agent.Position.XZ()) < 0.1f);

        // Moved in mid-walk to the far side of the disc, with the goal straight behind it. An
        // agent that planned anew passes the rim near x = 2 or -2; one on its old path would not.
        agent.Position = new(0, 0, 15);
        host.RunUntil(() => !agent.HasPath || agent.Position.Z < 10);
        Assert.True(Math.Abs(agent.Position.X) > 1.9f, "A walker that was moved plans anew.");
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(120, true)]
    [InlineData(15, false)]
    [InlineData(120, false)]
    public void Walkers_ease_round_each_other_and_push_nobody(int frameRate, bool oncoming)
    {
        host.FrameRate = frameRate;
        Lay(Field().Bake());
        var (walker, other) = (Walker(new(-6, 0, 0)), Walker(new(3, 0, 0)));
        // A standing walker is told to go where it already is, so the final check shows that it
        // was not pushed aside.
        var otherGoal = oncoming ? new Vector3(-6, 0, 0) : other.Position;
        walker.GoTo(new(8, 0, 0));
        other.GoTo(otherGoal);

        var closest = float.MaxValue;
        host.RunUntil(() =>
        {
            // Sampled every frame, since the two are nearest for a moment in mid-walk.
            closest = Math.Min(closest, Vector3.Distance(walker.Position, other.Position));
            return !walker.HasPath && !other.HasPath;
        });

        output.WriteLine($"closest {closest}");
        Assert.True(closest > 0.55f, $"They came within {closest}.");
        Assert.Equal((new Vector3(8, 0, 0), otherGoal), (walker.Position, other.Position));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void A_pursuer_catches_up_with_a_walker_and_stays_close(int frameRate)
    {
        host.FrameRate = frameRate;
        Lay(Field().Bake());
        var (quarry, pursuer) = (Walker(new(-15, 0, 0)), Walker(new(-18, 0, 1)));
        (quarry.Speed, pursuer.Speed) = (3, 4);
        // The quarry walks 34 units at 3 a second, over 11 s. The pursuer gains about 1 a second
        // on a gap of 3.2, which leaves some 8 s of contact where 5 are asked.
        quarry.GoTo(new(19, 0, 0));

        var contact = 0f;
        host.RunUntil(() =>
        {
            // A new goal every frame must not make the pursuer start over or lose speed.
            pursuer.GoTo(quarry.Position);
            // 0.3 is nearer than walkers in the test above come while passing, so avoidance must
            // not hold a pursuer off.
            contact += Vector3.Distance(pursuer.Position, quarry.Position) < 0.3f ? Clock.Delta : 0;
            return !quarry.HasPath;
        });

        Assert.True(contact > 5, $"The contact lasted {contact} s.");
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(3, 120)]
    public void In_a_cluttered_town_a_crowd_stays_on_the_mesh_and_all_arrive(int seed, int frameRate)
    {
        host.FrameRate = frameRate;
        var watch = Stopwatch.StartNew();
        var mesh = Lay(ScatteredTown(seed).Bake());
        output.WriteLine($"{mesh.TriangleCount} triangles in {watch.ElapsedMilliseconds} ms");
        var meetingPoint = RandomSpot(mesh);
        var crowd = Populate(mesh, 150);
        foreach (var agent in crowd)
        {
            agent.Speed = 8;
            // About half head for one point, so arrival is also tried in a crush.
            agent.GoTo(Chance.Value < 0.5f ? meetingPoint : RandomSpot(mesh));
        }
        // Leaves out agents that got no path, as when their goal cannot be reached; the count
        // below keeps this from hiding a general failure.
        var walking = crowd.FindAll(agent => agent.HasPath);

        host.RunUntil(
            () =>
            {
                // A point on the mesh is its own nearest point, so the distance measures how far
                // an agent has strayed.
                Assert.DoesNotContain(
                    walking,
                    agent => Vector3.Distance(agent.Position, mesh.Nearest(agent.Position)) > 0.005f
                );
                return !walking.Exists(agent => agent.HasPath);
            },
            seconds: 60
        );

        Assert.True(walking.Count > 140);
        Assert.All(walking, agent => Assert.Equal(agent.Destination, agent.Position));
    }

    [Fact]
    public void Paths_between_grid_points_of_an_upright_town_never_cross_a_wall_or_stray()
    {
        var baker = Field();
        // Sixteen blocks of 4 by 4 with streets of 4 between them. Their sides lie on even
        // numbers, so whole-numbered points often fall exactly on walls and corners, the hard
        // cases for a planner.
        for (var i = 0; i < 16; i++)
            baker.Box(new(i % 4 * 8 - 12, i / 4 * 8 - 12), new Vector2(4, 4));
        var mesh = baker.Bake();

        for (var trial = 0; trial < 3000; trial++)
        {
            var (start, goal) = (GridSpot(), GridSpot());
            // Plan appends its waypoints after what the list holds, so the start is put in first
            // to make the first leg complete.
            List<Vector2> path = [start.Point];
            mesh.Planner.Plan(start, goal, path);

            var legs = path.Zip(path.Skip(1)).ToList();
            var samples = legs.SelectMany(leg =>
                Enumerable.Range(0, 20).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 20f))
            );
            Assert.DoesNotContain(samples, point => Vector2.Distance(mesh.Snap(point).Point, point) > 0.005f);

            // The walk along the axes is the measure, plus one block's width for a detour. From
            // (2, 4) to (6, 4) across a block is 4, and round it 2 + 4 + 2 = 8.
            var blocks = Vector2.Abs(goal.Point - start.Point);
            Assert.True(
                legs.Sum(leg => Vector2.Distance(leg.First, leg.Second)) <= blocks.X + blocks.Y + 4.01f,
                string.Join(' ', path)
            );
            Assert.Equal(goal.Point, path[^1]);
        }

        NavSpot GridSpot() => mesh.Snap(new(Chance.Integer(-20, 21), Chance.Integer(-20, 21)));
    }

    [Fact]
    public void Walking_and_planning_allocate_nothing_and_cost_grows_in_step_with_the_crowd()
    {
        var (few, _) = MeasureFrame(100);
        // Ten times the crowd may cost up to fifteen times as much. The run with 300 agents is
        // only reported.
        var (many, allocated) = MeasureFrame(1000);

        output.WriteLine(
            $"100 agents {few:F3} ms, 300 agents {MeasureFrame(300).Milliseconds:F3} ms, 1000 agents {many:F3} ms"
        );
        Assert.Equal(0, allocated);

        // Comparing everyone with everyone would make it a hundredfold; the slack is for a busy machine.
        Assert.True(many < few * 15, $"{few} ms grew to {many} ms.");
    }

    private static (double Milliseconds, long Allocated) MeasureFrame(int agents)
    {
        var host = new HeadlessHost();
        var mesh = Lay(Town.Value);
        var crowd = Populate(mesh, agents);
        crowd.ForEach(agent => agent.GoTo(RandomSpot(mesh)));
        // Lets buffers grow and first paths settle before allocations are counted.
        host.Step(30);

        var (best, before) = (double.MaxValue, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 200; frame++)
        {
            // Gives one agent a new goal per frame, so planning counts towards the allocations;
            // the call itself is outside the timed span.
            crowd[frame % agents].GoTo(RandomSpot(mesh));
            var start = Stopwatch.GetTimestamp();
            host.Step();
            // The fastest frame is kept, as other work on the machine can only make a frame
            // slower.
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (best, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Without clearance the walls stand just where they are drawn, which lets the tests work out
    /// exact distances.
    /// </summary>
    private static NavBaker Field() => new NavBaker { Clearance = 0 }.Ground(new Rect(-20, -20, 40, 40));

    private static NavBaker ScatteredTown(int seed)
    {
        var random = new Random(seed);
        var baker = new NavBaker().Ground(new Rect(-80, -80, 160, 160));
        for (var i = 0; i < 150; i++)
        {
            // The draws are made in a fixed order, so a seed gives the same town each time; adding
            // or moving one changes everything after it.
            baker.Box(Pair(-80, 80), Pair(0.3f, 10), random.Next(4) * 30);
            baker.Disc(Pair(-80, 80), radius: 0.2f + random.NextSingle());
        }
        return baker;

        Vector2 Pair(float min, float max) =>
            new(float.Lerp(min, max, random.NextSingle()), float.Lerp(min, max, random.NextSingle()));
    }

    private static Vector3 RandomSpot(NavMesh mesh) =>
        mesh.Nearest(new(Chance.Between(-80, 80), 0, Chance.Between(-80, 80)));

    private static List<NavAgent> Populate(NavMesh mesh, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Walker(RandomSpot(mesh)))];

    /// <summary>
    /// Makes the mesh the scene's ground and hands it back, so that a call can wrap Bake.
    /// </summary>
    private static NavMesh Lay(NavMesh mesh) => Scene.Create("Ground").Add(new NavSurface { Mesh = mesh }).Mesh!;

    /// <summary>
    /// The position is set before the agent is added, so the agent comes to life already in place.
    /// </summary>
    private static NavAgent Walker(Vector3 position) =>
        Scene.Add(new SceneObject("Walker") { Position = position }).Add<NavAgent>();
}
