/*
 * Tests what the canvas pass draws by reading single pixels and whole pictures. Add hangs a piece
 * on the canvas that the constructor makes, Look gives the picture, and At reads it at a canvas
 * position, so the expected points do not depend on the size of the window. Positions count from
 * the middle, with y upwards. A later piece is drawn over an earlier one, so the order of the Add
 * calls matters.
 */
using System.Text;
using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

public sealed class CanvasPassTests : StudioTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly SceneObject canvas;

    public CanvasPassTests() => canvas = Scene.Create("Canvas").With(new UiCanvas());

    private CanvasPass Pass => (CanvasPass)Renderer.Canvas!;

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    public void Sprites_are_upright_sharp_and_clipped_at_any_window_size(int width, int height)
    {
        Host.Resize(width, height);
        var clip = Add(0, 0, 200, 600, new UiClip());
        // Off the pixel grid by 0.3 and wider than its clip, which reaches from -100 to 100. The
        // point at x = 110 lies on the sprite but must stay black.
        Add(0.3f, 0.3f, 400, 400, new UiImage { Sprite = RedOverBlue() }).SetParent(clip);

        var picture = Look();

        Assert.Equal(
            [Red, Blue, Color.Black],
            new[] { At(picture, 90, 190), At(picture, -90, -190), At(picture, 110, 0) }
        );
        // One blended pixel along an edge would add a fourth colour.
        Assert.Equal(3, picture.Pixels.Distinct().Count());
    }

    [Fact]
    public void An_outline_never_covers_a_letter_and_Chinese_has_letters_of_its_own()
    {
        var text = new UiText
        {
            Text = "HH集市",
            FontSize = 90,
            Color = Red,
            OutlineColor = Blue,
        };
        Add(0, 0, 700, 200, text);
        var bare = Look().Pixels;
        text.OutlineWidth = 24;
        var outlined = Look().Pixels;

        // Makes sure that there are letters, or the next check would pass on an empty picture.
        Assert.InRange(bare.Count(pixel => pixel == Red.Pack()), 5000, 20000);
        Assert.DoesNotContain(bare.Zip(outlined), pixel => pixel.First == Red.Pack() && pixel.Second != Red.Pack());
        Assert.Contains(Blue.Pack(), outlined);
        Assert.True(Typeface.Shared.Has(new Rune('集')));
        Assert.Equal(1, Typeface.Shared.Advance(new Rune('集'), null), tolerance: 0.05f);
    }

    [Fact]
    public void A_material_and_particles_are_drawn_between_their_neighbours()
    {
        Add(0, 0, 600, 200, new UiImage { Color = Blue });
        Add(0, 0, 400, 200, new UiImage { Color = Red, Material = Materials.CanvasGrey });
        Add(
            0,
            0,
            0,
            0,
            new ParticleEmitter
            {
                Burst = 1,
                Speed = 0,
                Size = 200,
                Colors = [Red],
            }
        ).Layer = Layer.UI;
        Add(0, 0, 50, 50, new UiImage());

        var picture = Look();

        // Half the widths are 300 for blue, 200 for the material, 100 for the particle and 25 for
        // the white image, so x = 80 meets the particle and x = 250 only blue.
        Assert.Equal([Color.White, Red, Blue], new[] { At(picture, 0, 0), At(picture, 80, 0), At(picture, 250, 0) });
        // Here the material's image is on top. Plain red has a green of 0, so at least 0.2 shows
        // that the material was at work.
        Assert.InRange(At(picture, 150, 0).G, 0.2f, 0.8f);
    }

    [Fact]
    public void A_busy_canvas_takes_one_draw_call_and_neither_allocates_nor_repaints_while_it_moves()
    {
        var sprite = RedOverBlue();
        for (var i = 0; i < 50; i++)
        {
            Add(-200, i * 20 - 500, 40, 40, new UiImage { Sprite = sprite });
            Add(100, i * 20 - 500, 300, 40, new UiText { Text = "10", OutlineWidth = 2 });
        }
        Look();
        Assert.Equal(1, Renderer.Gpu.DrawCalls);

        var painted = Pass.Painted;
        Pulse();
        // A count that rose once a frame would gain 40.
        Assert.InRange(Pass.Painted - painted, 0, 10);
        // The second pulse repeats the scales of the first, so that what is made once for a size
        // is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Pulse();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        void Pulse()
        {
            for (var frame = 0; frame < 40; frame++)
            {
                canvas.LocalScale = new(0.2f + frame / 40f);
                Renderer.Draw(720, 1280);
            }
        }
    }

    [Fact]
    public void More_pictures_than_the_atlas_holds_are_still_drawn_right()
    {
        Add(0, 0, 720, 1280, new UiImage { Color = Red });
        // Each turn makes a sprite of its own; a shared one would not fill the atlas.
        for (var i = 0; i < 40; i++)
            Add(0, -500, 1000, 1000, new UiImage { Sprite = RedOverBlue() });
        Add(0, -100, 100, 100, new UiImage());

        var picture = Look();

        // The sprites span y from -1000 to 0 and turn from red to blue at -500. So 300 shows the
        // background, -600 the blue half and -100 the last piece.
        Assert.Equal(
            [Red, Blue, Color.White],
            new[] { At(picture, 0, 300), At(picture, 0, -600), At(picture, 0, -100) }
        );
    }

    [Fact]
    public void A_failure_is_shown_over_everything_and_Escape_quits()
    {
        Add(0, 0, 720, 1280, new UiImage { Color = Red });

        FailureNotice.Show($"The record PlayerInfo in /home/{new string('x', 90)}/Vellmora cannot be read.");

        // The red image fills the canvas, so one red pixel would mean a gap in the notice.
        Assert.DoesNotContain(Red.Pack(), Look().Pixels);
        Assert.DoesNotContain(
            Scene.FindAll<UiText>(),
            text => text.Text.Contains("PlayerInfo") && text.PreferredSize.Y > 540
        );
        Host.Press(Key.Escape);
        Assert.True(Host.World.WantsToQuit);
    }

    [Theory]
    [InlineData("English", 540, 960)]
    [InlineData("English", 1280, 720)]
    [InlineData("ChineseSimplified", 540, 960)]
    [InlineData("ChineseSimplified", 1280, 720)]
    public void The_longest_failure_fits_its_notice_in_either_language_and_shape_of_window(
        string language,
        int width,
        int height
    )
    {
        ScreenTexts.Language = language;
        try
        {
            Host.Resize(width, height);
            var finding = "the progress of its quest 12 has 4000 digits, past any goal";
            var happened = ScreenTexts.Get(
                "SaveRecordDamaged",
                "PlayerInfo",
                "/home/someone/.local/share/Vellmora",
                finding
            );
            FailureNotice.Show($"{happened}\n{ScreenTexts.Get("SaveDamagedNextStep")}");
            Look();

            var texts = Scene.Find(nameof(FailureNotice))!.GetAllBelow<UiText>();
            // The count keeps the next check from passing on a notice without texts.
            Assert.Equal(4, texts.Count());
            Assert.DoesNotContain(texts, text => text.Overflows);
        }
        finally
        {
            // The language is static and would otherwise stay set for later tests.
            ScreenTexts.Language = null;
        }
    }

    [Fact]
    public void Every_drawing_of_the_game_shows_something()
    {
        Host.Resize(180, 320);
        var image = Add(0, 0, 256, 256, new UiImage()).Require<UiImage>();
        // Moved to the first place among its siblings, so it lies behind the image and any other
        // colour comes from the sprite.
        Add(0, 0, 720, 1280, new UiImage { Color = Red }).SiblingIndex = 0;

        Assert.All(
            AssetCatalog.Current.Paths.Where(path => path.StartsWith("Texture/")),
            path =>
            {
                image.Sprite = AssetCatalog.Current.Require<Sprite>(path);
                Assert.Contains(Look().Pixels, pixel => pixel != Red.Pack());
            }
        );
    }

    /// <summary>
    /// Gives a new sprite at each call. Red covers the upper half of the blue square, so a picture
    /// shows which way up it is.
    /// </summary>
    private static Sprite RedOverBlue() =>
        Sprite.FromSvg(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <rect width="8" height="8" fill="#00f"/><rect width="8" height="4" fill="#f00"/>
            </svg>
            """
        );

    /// <summary>
    /// ToScreen gives units, hence the factor to get pixels; the casts drop the fraction.
    /// </summary>
    private static Color At(Texture picture, float x, float y)
    {
        var pixel = Canvas.ToScreen(new(x, y, 0)) * Screen.PixelsPerUnit;
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    private SceneObject Add(float x, float y, float width, float height, Component part)
    {
        var piece = new SceneObject("Piece").Sized(width, height).At(x, y).With(part);
        canvas.With(piece);
        return piece;
    }
}
