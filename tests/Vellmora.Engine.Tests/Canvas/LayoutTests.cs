/*
 * Checks layout by building small trees of boxes and comparing the areas, positions and sizes that
 * come out. The base class supplies Root, Host, Box and Draw, and the expected numbers rest on a
 * screen of 720 by 1280 units. Stacks and grids settle during Host.Step, so their tests step
 * before they read; rect areas and text sizes are read at once.
 */
namespace Vellmora.Engine.Tests;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void A_copied_view_keeps_to_its_anchors_as_it_is_moved_and_the_window_changes()
    {
        var template = new SceneObject("View");
        template.Rect.Stretch(10);
        var corner = Box(template, 100, 50).Rect;
        (corner.AnchorMin, corner.AnchorMax, corner.Pivot, corner.Offset) = (
            Vector2.One,
            Vector2.One,
            Vector2.One,
            new(-5)
        );

        // The view is inset by 10 and the corner by 5 more, so the right edge is 720 - 15 = 705
        // and the left 605; the top is 1265 and the bottom 1215.
        var copy = template.Copy(Root).Children[0];
        Assert.Equal(new Rect(605, 1215, 100, 50), copy.Rect.ScreenArea);

        copy.LocalPosition -= new Vector3(20, 0, 0);
        // A height of 640 shows 1280 units, so the width becomes 2560 and the left edge 2560 - 10
        // - 25 - 100 = 2425.
        Host.Resize(1280, 640);
        Host.Step();
        Assert.Equal(new Vector2(-25, -5), copy.Rect.Offset);
        Assert.Equal(new Rect(2425, 1215, 100, 50), copy.Rect.ScreenArea);
    }

    [Fact]
    public void A_fitted_stack_follows_every_kind_of_change_to_its_children()
    {
        var stack = Box(Root, 200, 0, new UiStack { Spacing = 10, Padding = new(5) }, new UiFitter());
        var (first, second) = (Box(stack, 100, 40), Box(stack, 100, 60));
        // Steps build on one another. The first height is 5 + 40 + 10 + 60 + 5 = 120. An inactive
        // child gives up its gap too (70), but an empty text of no height keeps one (80).
        var text = new UiText { FontSize = 20, LineSpacing = 1 };
        (Action Change, float Height, float SecondFromTop)[] steps =
        [
            (() => { }, 120, 55),
            (() => first.Rect.Height = 50, 130, 65),
            (first.MoveToLast, 130, 5),
            (() => first.IsActive = false, 70, 5),
            (() => Box(stack, 100, 0, text, new UiFitter()).SiblingIndex = 0, 80, 15),
            (() => text.Text = "one\ntwo", 120, 55),
            (() => text.Owner.Destroy(), 70, 5),
        ];

        foreach (var (change, height, secondFromTop) in steps)
        {
            change();
            Host.Step();
            Assert.Equal(height, stack.Rect.Height);
            Assert.Equal(secondFromTop, stack.Rect.ScreenArea.Max.Y - second.Rect.ScreenArea.Max.Y);
        }

        // Nothing in the stack changes here, so the frame must leave a position set by hand alone.
        second.LocalPosition = Vector3.One;
        Host.Step();
        Assert.Equal(Vector3.One, second.LocalPosition);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        // Two cells and a gap fill the 210 exactly; the third starts a second row, 50 + 10 + 50 =
        // 110 high.
        var grid = Box(Root, 210, 0, new UiGrid { CellSize = new(100, 50), Spacing = new(10) }, new UiFitter());
        SceneObject[] cells = [Box(grid, 1, 1), Box(grid, 1, 1), Box(grid, 1, 1)];
        Host.Step();

        Assert.Equal([new(-55, 30), new(55, 30), new Vector2(-55, -30)], cells.Select(cell => cell.LocalPosition.XY()));
        Assert.Equal(110, grid.Rect.Height);
    }

    [Theory]
    [InlineData("nnn nnnn nnn", "nnn|nnnn|nnn", false)]
    [InlineData("n n\n\nn", "nn|n", false)]
    [InlineData("欢迎来到小镇", "欢迎来到|小镇", false)]
    [InlineData("欢迎来到，小镇", "欢迎来|到，小镇", false)]
    [InlineData("nnnnnnnn", "nnnnnn|nn", true)]
    [InlineData("a\nb\nc\nd\ne", "a|b|c|d|e", true)]
    public void Text_breaks_where_a_reader_expects_and_knows_when_it_cannot(string words, string lines, bool overflows)
    {
        var text = Box(Root, 80, 100).Add(new UiText { Text = words, FontSize = 20 });

        var list = Draw();
        // A glyph has four vertices, and the first gives its pen. Grouping by height yields the
        // lines; spaces and blank lines have no glyph, so they are missing from the expected text.
        var pens = list.VerticesOf(list.Items[0]).ToArray().Where((_, i) => i % 4 == 0);
        var shown = pens.Zip(text.Glyphs.ToArray()).GroupBy(glyph => glyph.First.Position.Y, glyph => glyph.Second);
        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Concat(line))));
        Assert.Equal(overflows, text.Overflows);
    }

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may()
    {
        var text = Box(Root, 100, 40)
            .Add(
                new UiText
                {
                    FontSize = 40,
                    MinFontSize = 20,
                    Wraps = false,
                }
            );

        // Four glyphs fit 100 units at 25; six would need under 17, so the size stops at 20 and
        // overflows.
        Assert.Equal((25, false), Show("一二三四"));
        Assert.Equal((20, true), Show("一二三四五六"));
        Assert.Equal((40, false), Show("一"));

        (float, bool) Show(string words)
        {
            text.Text = words;
            return (text.ShownSize, text.Overflows);
        }
    }
}
