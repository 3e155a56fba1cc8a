/*
 * Puts together a small scene for trying out the engine: a camera, a cottage on a paved square,
 * people walking and a list of goods on a canvas. Roots returns all the top objects at once.
 * Meadow bakes the surface that the walkers' agents find their way on, and Pacing keeps sending
 * them across it. Overlay stands apart from these and only wires a button to a dialog.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

/// <summary>A cottage, a few walkers and a list: a little of all that the engine draws.</summary>
internal static class SampleScene
{
    public static SceneObject[] Roots() => [Viewer(), Meadow(), .. People.Customers().Select(Walker), Overlay()];

    private static SceneObject Viewer() =>
        new SceneObject("Camera") { Position = new(-32, 36, -32), Rotation = Turn.Euler(42, 45, 0) }.With(
            new Camera { Size = 16, Background = Grass }
        );

    private static SceneObject Meadow()
    {
        // The walkable ground is the 18 by 18 paving, from -9 to 9, with an obstacle over the
        // cottage at its centre. The trees stand 15 away, outside it.
        var ground = new NavBaker().Ground(new Rect(-9, -9, 18, 18)).Obstacle(Vector2.Zero, new Vector2(5, 5), 0);
        return Join(
                Mat(120, 120, Grass),
                Paving(18, 18, Street),
                new House(TownTheme.Hamlet) { Width = 4.6f, Depth = 4.4f }.Build(),
                Many(9, i => Plants.Tree(TownTheme.Hamlet, i).At(15, 0, 0).TurnY(40 * i))
            )
            .ToScenery("Meadow")
            .With(new NavSurface { Mesh = ground.Bake() });
    }

    private static SceneObject Walker(SceneObject person, int number)
    {
        // Spreads the walkers around the cottage at 5 to 8 from the centre, which keeps them on
        // the paving. Number 6 stands at 5 + 2 = 7, turned by 300 degrees. The places repeat only
        // after 36 walkers.
        person.Position = Vector3.Transform(new(5 + number % 4, 0, 0), Turn.Euler(0, 50 * number, 0));
        return person.With(new NavAgent(), new Pacing());
    }

    private static SceneObject Overlay()
    {
        string[] goods = ["bun", "cake", "sword", "shield", "lobster", "crown"];
        var list = ScrollList([.. goods.Select(GoodsRow)]).Stretched(40, 90, 40, 44);
        var dialog = Card("Dialog", DialogWidth, 420, Caption("Title").Showing("Goods 商品").At(0, 150), list)
            .At(0, -410);
        var toggle = Button("Toggle", Tone.Confirm, Caption("Txt").Showing("Goods").OnFace()).At(0, 540);
        // The button is the dialog's sibling and not its child, so it stays on screen to bring a
        // hidden dialog back.
        toggle.Require<UiButton>().Clicked += () => dialog.IsActive = !dialog.IsActive;
        return new SceneObject("Canvas").With(new UiCanvas(), new UiRaycaster()).With(dialog, toggle);
    }

    /// <summary>
    /// The name also picks the icon: "bun" shows "product_bun".
    /// </summary>
    private static SceneObject GoodsRow(string name) =>
        Row(name, 100, Icon("Icon", $"product_{name}", 80).At(-220, 0), Label("Name").Showing(name));

    /// <summary>Walks to and fro between two sides of the cottage.</summary>
    private sealed class Pacing : Component
    {
        protected override void OnUpdate()
        {
            // Once no path is left, the walker heads for the point opposite through the origin,
            // from (5, 0, 0) to (-5, 0, 0). The cottage stands between, so the way leads around
            // it; on arrival the same step sends the walker back.
            if (Owner.Require<NavAgent>() is { HasPath: false } agent)
                agent.GoTo(-Position);
        }
    }
}
