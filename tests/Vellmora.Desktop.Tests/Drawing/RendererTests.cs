using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

[Collection(nameof(World))]
public sealed class RendererTests
{
    private static readonly Mesh Tower = Shapes.Box(2, 5, 2, new Color(0.9f, 0.5f, 0.3f)).ToMesh();

    /// <summary>A point on the ground, in sight, that the default sun's shadow of a tower at the origin covers.</summary>
    private static readonly Vector3 InTowerShadow = new(3.5f, 0, 0.3f);

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void Merged_and_instanced_views_look_alike_in_every_material(int samples, bool softShadows)
    {
        using var stage = new Stage(new(samples, 1024, softShadows));
        var bare = stage.Picture();
        var view = stage.Show(Tower);
        view.Tint = new(0.5f, 1, 1);
        view.Owner.LocalScale = new(-1.5f, 1.5f, 1.5f);
        var control = new Texture(1, 1) { [0, 0] = new(0, 0, 1, 0) };

        foreach (var material in new[] { Materials.Toon, Materials.Smoke, Materials.Water, Materials.Ground(control) })
        {
            (view.Materials, view.IsStatic) = ([material], false);
            var instanced = stage.Picture();
            var twin = view.Owner.Copy();
            (twin.Require<MeshView>().IsStatic, view.Enabled) = (true, false);

            Assert.InRange(Stage.Difference(bare, instanced), 0.03f, 0.3f);
            Assert.InRange(Stage.Difference(instanced, stage.Picture()), 0, 0.002f);
            (twin.IsActive, view.Enabled) = (false, true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_is_cool_and_follows_its_caster(bool isStatic)
    {
        using var stage = new Stage();
        var sunny = stage.ColorAt(InTowerShadow);
        Assert.Single(stage.Picture().Pixels.Distinct());

        var tower = stage.Show(Tower, isStatic: isStatic);
        var shaded = stage.ColorAt(InTowerShadow);
        Assert.True(shaded.R < sunny.R - 0.15f && shaded.B > shaded.R);
        stage.Camera.IsOrthographic = false;
        stage.Camera.FieldOfView = 12;
        Assert.Equal(shaded, stage.ColorAt(InTowerShadow));

        tower.Position = new(0, 0, 6);
        Assert.Equal(sunny, stage.ColorAt(InTowerShadow));
        Assert.Equal(shaded, stage.ColorAt(InTowerShadow + tower.Position));

        tower.Owner.Layer = Layer.UI;
        Assert.Single(stage.Picture().Pixels.Distinct());
    }

    [Fact]
    public void Shadows_do_not_shimmer_when_the_map_is_fitted_anew()
    {
        using var stage = new Stage(new(1, 128, false));
        stage.Show(Tower, isStatic: true);
        var (home, before) = (stage.Camera.Position, stage.Picture());
        foreach (var detour in new[] { 300, 1.37f, -300, -0.61f })
        {
            stage.Camera.Position = home + new Vector3(detour, 0, 0);
            stage.Picture();
        }

        stage.Camera.Position = home;
        Assert.Equal(0, Stage.Difference(before, stage.Picture()));
    }

    [Fact]
    public void Flat_shadows_darken_the_ground_once_however_they_overlap()
    {
        using var stage = new Stage();
        var sunny = stage.ColorAt(InTowerShadow);
        stage.Show(Tower).Materials = Materials.Figure;
        var once = stage.ColorAt(InTowerShadow);
        stage.Show(Tower).Materials = Materials.Figure;

        Assert.True(once.R < sunny.R - 0.1f);
        Assert.Equal(once, stage.ColorAt(InTowerShadow));
    }

    [Fact]
    public void A_crowd_with_materials_of_its_own_is_posed_in_two_calls_without_garbage_and_culled_out_of_sight()
    {
        using var stage = new Stage();
        var callsWhenEmpty = stage.SteadyDrawCalls();
        var sun = Scene.Create("Sun");
        sun.Rotation = Turn.Euler(50, 78, 0);
        var rig = new Rig(
            [.. Enumerable.Repeat(new Bone("Body", -1, Vector3.Zero), 16)],
            [new("Jump", 1, (phase, pose) => pose[0].Move = new(0, phase * 4, 0))]
        );
        for (var i = 0; i < 300; i++)
        {
            var view = stage.Show(Tower, new(i % 3, 0, i * 0.01f));
            view.Materials = Materials.Figure;
            view.Owner.With(new Animator { Rig = rig }, new ShadowController { m_Light = sun });
        }
        stage.Host.Step();
        var standing = stage.Picture();
        stage.Host.Run(0.5);
        Assert.True(Stage.Difference(standing, stage.Picture()) > 0.02f);
        Assert.Equal(callsWhenEmpty + 2, stage.Gpu.DrawCalls);

        stage.Renderer.Draw(standing.Width, standing.Height);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        stage.Renderer.Draw(standing.Width, standing.Height);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        stage.Camera.Position += new Vector3(60, 0, 0);
        Assert.Equal(callsWhenEmpty, stage.SteadyDrawCalls());
    }

    [Fact]
    public void Nothing_of_destroyed_objects_stays_on_the_device()
    {
        using var stage = new Stage();
        var texture = new Texture(1, 1) { [0, 0] = Color.White };
        var held = new int[2];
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
                var view = stage.Show(Shapes.Box(1, 1, 1, Color.White).ToMesh(), isStatic: isStatic);
                view.Materials = look;
                view.Owner.SetParent(town);
            }
            stage.Picture();
            var inUse = stage.Gpu.LiveResources;

            town.Destroy();
            stage.Host.Run(4);
            stage.Picture();
            held[round] = stage.Gpu.LiveResources;
            Assert.True(held[round] < inUse);
            texture = new(1, 1);
        }
        Assert.Equal(held[0], held[1]);
    }

    [Fact]
    public void Every_input_of_the_screen_effect_changes_the_picture()
    {
        using var stage = new Stage();
        foreach (var (i, color) in new[] { Palette.RoofRed, Palette.Grass, Palette.Water }.Index())
            stage.Show(Shapes.Box(2, 4, 2, color).ToMesh(), new(i * 3 - 3, 0, 3 - i * 3));
        var effect = stage.Camera.Owner.Add<AnimeLandscapePostEffect>();
        var usual = stage.Picture().Pixels;

        var numbers = effect.GetType().GetFields().Where(field => field.FieldType == typeof(float)).ToList();
        Assert.Equal(16, numbers.Count);
        foreach (var field in numbers)
        {
            var value = (float)field.GetValue(effect)!;
            field.SetValue(effect, value + 0.7f);
            Assert.False(usual.SequenceEqual(stage.Picture().Pixels), field.Name);
            field.SetValue(effect, value);
        }
        effect.edgeColor = Color.White;
        Assert.NotEqual(usual, stage.Picture().Pixels);

        effect.intensity = 0;
        var idle = stage.Picture();
        effect.Enabled = false;
        Assert.InRange(Stage.Difference(idle, stage.Picture()), 0, 0.01f);
    }
}
