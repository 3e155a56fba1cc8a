/*
 * Builds small canvases and checks the draw list made from them: its order, fading, geometry,
 * clipping and allocations.
 */
namespace Vellmora.Engine.Tests;

public sealed class DrawListTests : CanvasFixture
{
    [Fact]
    public void Sorting_order_comes_before_tree_order_and_groups_fade_their_trees()
    {
        // Created first but expected last, since its sorting order is 2.
        var over = Box(Root, 10, 10, new UiCanvas { SortingOrder = 2 }, new UiImage());
        var faded = Box(Root, 10, 10, new UiGroup { Alpha = 0.5f }, new UiImage());
        var inner = Box(faded, 10, 10, new UiGroup { Alpha = 0.5f }, new UiImage());
        Box(faded, 10, 10, new UiGroup { Alpha = 0 }, new UiImage());

        var list = Draw();

        // Nested groups multiply, 0.5 by 0.5 giving 0.25, and the box with alpha 0 has no item at
        // all.
        Assert.Equal(
            [(faded, 0.5f), (inner, 0.25f), (over, 1f)],
            list.Items.ToArray().Select(item => (item.Source.Owner, list.VerticesOf(item)[0].Color.A))
        );
    }

    [Fact]
    public void A_filled_bar_keeps_its_borders_and_is_cut_rather_than_squeezed()
    {
        var sprite = Sprite.FromSvg("""<svg viewBox="0 0 40 20" data-slice="0 5 0 10"/>""");
        Box(
            Root,
            115,
            20,
            new UiImage
            {
                Sprite = sprite,
                Mode = ImageMode.Filled,
                Fill = 60f / 115,
            }
        );

        var list = Draw();
        var corners = list.VerticesOf(list.Items[0]).ToArray().Where((_, i) => i % 2 == 0);

        // The bar runs from 302.5 to 417.5 and is cut after 60, at 362.5. That is 50 into a middle
        // part 100 wide which shows 25 of the picture, so the cut falls at 10 + 12.5 = 22.5.
        Assert.Equal(
            [(302.5, 0), (312.5, 10), (312.5, 10), (362.5, 22.5)],
            corners.Select(corner => (Math.Round(corner.Position.X, 2), Math.Round(corner.Uv.X * 40, 2)))
        );
    }

    [Fact]
    public void Rows_out_of_view_are_left_out_and_a_steady_frame_allocates_nothing()
    {
        var view = List();
        Box(Root, 200, 50, new UiText { Text = "Coins" });
        var list = Draw();
        // The view's image, the text and the four or five rows that touch the view.
        Assert.InRange(list.Items.Length, 6, 7);
        Assert.Equal(view.Owner.Rect.ScreenArea, list.Items[1].Clip);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The list has been filled once by Draw, so this refill can reuse what it holds.
        list.Refill();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
