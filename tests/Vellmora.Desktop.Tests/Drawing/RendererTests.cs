/*
 * Tests the renderer by comparing pictures of a scene before and after something in it changes.
 * Show puts a mesh into the world, Picture draws the window, ColorAt reads the colour at one world
 * point, and Difference gives the share of pixels that changed. A reference picture or colour has
 * to be taken before the change it is compared with, so the order of the calls in a test matters.
 */
using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

public sealed class RendererTests : WorldPictureTest
{
    /// <summary>
    /// One mesh shared by the tests, so the 300 views of the crowd all draw the same one.
    /// </summary>
    private static readonly Mesh Tower = Shapes.Box(2, 5, 2, new Color(0.9f, 0.5f, 0.3f)).ToMesh();

    /// <summary>A point on the ground, in sight, that the default sun's shadow of a tower at the origin covers.</summary>
    private static readonly Vector3 InTowerShadow = new(3.5f, 0, 0.3f);

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Merged_and_instanced_views_look_alike_in_every_material(int samples, bool softShadows)
    {
        Quality = new(samples, 1024, softShadows);
        var bare = Picture();
        var view = Show(Tower);
        view.Tint = new(0.5f, 1, 1);
        // The negative x mirrors the model and so reverses the winding of its triangles, which
        // both ways of drawing have to cope with.
        view.Owner.LocalScale = new(-1.5f, 1.5f, 1.5f);
        var control = new Texture(1, 1) { [0, 0] = new(0, 0, 1, 0) };

        foreach (var material in new[] { Materials.Toon, Materials.Smoke, Materials.Water, Materials.Ground(control) })
        {
            (view.Materials, view.IsStatic) = ([material], false);
            var instanced = Picture();
            // The copy is drawn as static while the original is disabled, so each picture holds
            // one tower.
            var twin = view.Owner.Copy();
            (twin.Require<MeshView>().IsStatic, view.Enabled) = (true, false);

            // At least 3% must differ from the bare ground, or the likeness checked next could be
            // that of two empty pictures.
            Assert.InRange(Difference(bare, instanced), 0.03f, 0.3f);
            Assert.InRange(Difference(instanced, Picture()), 0, 0.002f);
            (twin.IsActive, view.Enabled) = (false, true);
        }
    }

    [Fact]
    public void A_photograph_shows_what_its_own_camera_sees_and_leaves_the_window_alone()
    {
        Show(Tower);
        var before = Picture();
        var elsewhere = Camera.Owner.Copy().Require<Camera>();
        elsewhere.Position += new Vector3(60, 0, 0);

        var (near, far) = (Renderer.Capture(Camera, 120, 80), Renderer.Capture(elsewhere, 120, 80));
        // Switched off so that the window's last picture is taken by the first camera alone.
        elsewhere.Owner.IsActive = false;

        Assert.Equal(120 * 80, near.Pixels.Length);
        // From 60 units away the tower is out of sight, and the plain ground has a single colour.
        Assert.Single(far.Pixels.Distinct());
        Assert.InRange(Difference(near, far), 0.01f, 0.3f);
        Assert.InRange(Difference(before, Picture()), 0, 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_is_cool_and_follows_its_caster(bool isStatic)
    {
        var sunny = ColorAt(InTowerShadow);
        Assert.Single(Picture().Pixels.Distinct());

        var tower = Show(Tower, isStatic: isStatic);
        var shaded = ColorAt(InTowerShadow);
        Assert.True(shaded.R < sunny.R - 0.15f && shaded.B > shaded.R);
        Camera.IsOrthographic = false;
        Camera.FieldOfView = 12;
        // The same point on the ground through another projection: its shade must not depend on
        // the view.
        Assert.Equal(shaded, ColorAt(InTowerShadow));

        tower.Position = new(0, 0, 6);
        // Moving the tower by 6 along z takes the shaded point from (3.5, 0, 0.3) to (3.5, 0,
        // 6.3). This holds for a static caster too, so its old shadow must not be kept.
        Assert.Equal(sunny, ColorAt(InTowerShadow));
        Assert.Equal(shaded, ColorAt(InTowerShadow + tower.Position));

        tower.Owner.Layer = Layer.UI;
        Assert.Single(Picture().Pixels.Distinct());
    }

    [Fact]
    public void What_glows_keeps_its_colour_in_a_shadow()
    {
        Show(Tower);
        Show(Shapes.Box(1, 0.1f, 1, Palette.Fire).Glowing().ToMesh(grounded: false), InTowerShadow);
        Assert.Equal(Palette.Fire.WithAlpha(1).Pack(), ColorAt(InTowerShadow).Pack());
    }

    [Fact]
    public void Shadows_do_not_shimmer_when_the_map_is_fitted_anew()
    {
        Quality = new(1, 128, false);
        Show(Tower, isStatic: true);
        var (home, before) = (Camera.Position, Picture());
        // Each detour is measured from home, not from the one before. Its picture is thrown away,
        // being drawn only for what it does to the shadow map.
        foreach (var detour in new[] { 300, 1.37f, -300, -0.61f })
        {
            Camera.Position = home + new Vector3(detour, 0, 0);
            Picture();
        }

        Camera.Position = home;
        Assert.Equal(0, Difference(before, Picture()));
    }

    [Fact]
    public void Flat_shadows_darken_the_ground_once_however_they_overlap()
    {
        var sunny = ColorAt(InTowerShadow);
        Show(Tower).Materials = Materials.Figure;
        var once = ColorAt(InTowerShadow);
        Show(Tower).Materials = Materials.Figure;

        Assert.True(once.R < sunny.R - 0.1f);
        // A second shadow blended over the first would make the point darker still.
        Assert.Equal(once, ColorAt(InTowerShadow));
    }

    [Fact]
    public void A_crowd_with_materials_of_its_own_is_posed_in_two_calls_without_garbage_and_culled_out_of_sight()
    {
        var callsWhenEmpty = SteadyDrawCalls();
        var sun = Scene.Create("Sun");
        sun.Rotation = Turn.Euler(50, 78, 0);
        // The clip lifts the first bone by four times the phase, so at phase 0.5 a figure stands 2
        // higher. That is the movement the two pictures are compared for.
        var rig = new Rig(
            [.. Enumerable.Repeat(new Bone("Body", -1, Vector3.Zero), 16)],
            [new("Jump", 1, (phase, pose) => pose[0].Move = new(0, phase * 4, 0))]
        );
        for (var i = 0; i < 300; i++)
        {
            var view = Show(Tower, new(i % 3, 0, i * 0.01f));
            view.Materials = Materials.Figure;
            view.Owner.With(new Animator { Rig = rig }, new ShadowController { m_Light = sun });
        }
        Host.Step();
        var standing = Picture();
        Host.Run(0.5);
        Assert.True(Difference(standing, Picture()) > 0.02f);
        Assert.Equal(callsWhenEmpty + 2, Gpu.DrawCalls);

        // Garbage made every frame shows in each of these; the runtime's own work on the thread, such as compiling a
        // method again once it is hot, now and then in one of them.
        Renderer.Draw(standing.Width, standing.Height);
        Assert.Contains(
            0L,
            Enumerable.Range(0, 5).Select(_ => AllocatedBy(() => Renderer.Draw(standing.Width, standing.Height)))
        );

        // With the crowd out of sight, the count must fall back to that of the empty scene.
        Camera.Position += new Vector3(60, 0, 0);
        Assert.Equal(callsWhenEmpty, SteadyDrawCalls());
    }

    [Fact]
    public void Nothing_of_destroyed_objects_stays_on_the_device()
    {
        var texture = new Texture(1, 1) { [0, 0] = Color.White };
        var held = new int[2];
        // Two rounds, because some resources may rightly outlive the town. Those are in both
        // counts, while anything a round leaves behind makes the second count larger than the
        // first.
        for (var round = 0; round < held.Length; round++)
        {
            var town = Scene.Create("Town");
            Material[][] looks =
            [
                [],
                Materials.Figure,
                [Materials.Glow.Copy().Set("_MainTex", texture)],
            ];
            foreach (var (look, isStatic) in looks.SelectMany(look => new[] { (look, true), (look, false) }))
            {
                var view = Show(Shapes.Box(1, 1, 1, Color.White).ToMesh(), isStatic: isStatic);
                view.Materials = look;
                view.Owner.SetParent(town);
            }
            Picture();
            var inUse = Gpu.LiveResources;

            town.Destroy();
            Host.Run(4);
            Picture();
            held[round] = Gpu.LiveResources;
            Assert.True(held[round] < inUse);
            // The next round gets a texture of its own, so one left over from this round would
            // show in the count.
            texture = new(1, 1);
        }
        Assert.Equal(held[0], held[1]);
    }

    [Fact]
    public void Every_input_of_the_screen_effect_changes_the_picture()
    {
        foreach (var (i, color) in new[] { Palette.RoofRed, Palette.Grass, Palette.Water }.Index())
            Show(Shapes.Box(2, 4, 2, color).ToMesh(), new(i * 3 - 3, 0, 3 - i * 3));
        var effect = Camera.Owner.Add<AnimeLandscapePostEffect>();
        var usual = Picture().Pixels;

        var numbers = effect.GetType().GetFields().Where(field => field.FieldType == typeof(float)).ToList();
        // The fields are found by reflection, so a new public float field is tried as well, but
        // fails here until the number is raised.
        Assert.Equal(16, numbers.Count);
        foreach (var field in numbers)
        {
            var value = (float)field.GetValue(effect)!;
            field.SetValue(effect, value + 0.7f);
            Assert.False(usual.SequenceEqual(Picture().Pixels), field.Name);
            // Put back, so that each field is judged alone against the usual picture.
            field.SetValue(effect, value);
        }
        effect.edgeColor = Color.White;
        Assert.NotEqual(usual, Picture().Pixels);

        // At intensity 0 the effect must look like none at all, even with the white edge colour
        // still set.
        effect.intensity = 0;
        var idle = Picture();
        effect.Enabled = false;
        Assert.InRange(Difference(idle, Picture()), 0, 0.01f);
    }

    /// <summary>
    /// Counts what the calling thread allocates; work that the draw hands to other threads is not
    /// in it.
    /// </summary>
    private static long AllocatedBy(Action draw)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
