/*
 * Checks ray and line casts against boxes, and the contact messages between 2D colliders. Place
 * puts a shape on an object of its own at a given height, and the tests then move, turn, disable
 * or destroy it. Listener writes down the contacts it is told of, so that their order can be
 * compared.
 */
namespace Vellmora.Engine.Tests;

public sealed class PhysicsTests
{
    private static readonly Ray Down = new(new(0, 10, 0), -Vector3.UnitY);

    private readonly HeadlessHost host = new() { FrameRate = 50 };

    [Fact]
    public void A_cast_finds_the_nearest_running_collider_of_its_layers()
    {
        var floor = Place(new BoxCollider { Size = new(2) }, -1, Layer.Ground);
        var box = Place(new BoxCollider(), 3, Layer.Clickable);
        var lid = Place(new BoxCollider(), 6, Layer.Clickable);
        (box.Owner.Rotation, box.Owner.LocalScale, lid.Owner.LocalScale) = (Turn.AboutZ(90), new(4, 1, 1), new(2));

        // The tops lie at 0 for the floor (−1 + 1), 5 for the box (3 + 2, its long side turned
        // upright) and 7 for the lid (6 + 1).
        Assert.Equal(new CastHit(floor, Vector3.Zero), Casts.Ray(Down, Layer.Ground));
        Near.Equal(new(0, 7, 0), Casts.Ray(Down)!.Value.Point);
        lid.Enabled = false;
        Near.Equal(new(0, 5, 0), Casts.Ray(Down)!.Value.Point);

        // The line ends 0.1 above the box, and the shifted ray passes 0.1 beside the floor.
        Assert.Null(Casts.Line(Down.Origin, new(0, 5.1f, 0)));
        Assert.Null(Casts.Ray(Down with { Origin = new(1.1f, 10, 0) }));
        Assert.Null(Casts.Ray(Down with { Direction = Vector3.UnitY }));
    }

    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "collision")]
    public void A_contact_enters_stays_and_exits_even_when_the_other_is_destroyed(bool isTrigger, string kind)
    {
        var listener = Place(new Collider2D { Size = new(2) }, 0).Owner.Add<Listener>();
        var disc = Place(new Collider2D { Radius = 1, IsTrigger = isTrigger }, 0);
        // The square's corner is at (1, 1), so the disc's centre is 0.8·√2 ≈ 1.13 away, beyond its
        // radius, though the bounding boxes overlap. At 1.6 it is about 0.85 away and touches.
        disc.Position = new(1.8f, 1.8f, 0);
        host.Step();
        Assert.Empty(listener.Heard);

        disc.Position = new(1.6f, 1.6f, 0);
        host.Step();
        disc.Owner.Destroy();
        host.Step(3);

        Assert.Equal([$"{kind} Enter", $"{kind} Stay", $"{kind} Exit"], listener.Heard);
    }

    private static T Place<T>(T shape, float height, Layer layer = Layer.Default)
        where T : Component =>
        Scene.Add(new SceneObject("Shape") { Position = new(0, height, 0), Layer = layer }).Add(shape);

    private sealed class Listener : Component, IContactHandler
    {
        public List<string> Heard { get; } = [];

        public void OnTrigger(ContactPhase phase, Collider2D other) => Heard.Add($"trigger {phase}");

        public void OnCollision(ContactPhase phase, Collision2D collision) => Heard.Add($"collision {phase}");
    }
}
