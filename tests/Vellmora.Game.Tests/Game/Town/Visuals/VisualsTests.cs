/*
 * Checks shadows, the screen effect and the ground painter by the values they write into materials
 * and objects, not by comparing pictures. Each test builds a few objects in a scene, lets frames
 * pass where a component works by frame, and reads the result. Several checks compare a view's own
 * material with the shared one, which must stay untouched.
 */
using Vellmora.Content;

public sealed class VisualsTests
{
    [Fact]
    public void Shadows_follow_their_model_and_the_light() =>
        Scenario.Run(game =>
        {
            var sun = Scene.Create("Sun");
            sun.Rotation = Turn.Euler(50, 80, 0);
            var person = Scene.Create("Person").With(new MeshView { Materials = Materials.Figure });
            person.Position = new(3, 1, 4);
            var controller = person.Add<ShadowController>();
            var own = person.Require<MeshView>().Materials;
            game.Step();
            // Without a light the controller writes nothing.
            Assert.Empty(own[1].Values);

            controller.m_Light = sun;
            var hat = person.CreateGameObject("Hat").Add(new MeshView { Materials = [Materials.FlatShadow] });
            // The hat came after the controller had gathered its materials, so the event is needed
            // for it to be found.
            EvtDispatcher.Trigger(Events.OnMeshChange);
            // The destroyed material stays in the controller's list and must be passed over: its
            // values are still empty below.
            hat.Materials[0].Destroy();
            var blob = person.CreateGameObject("Blob");
            blob.Add(new PersonShadowCom { position = Vector3.UnitX });
            person.Rotation = Turn.AboutY(90);
            game.Step();

            Assert.Equal([own[1], hat.Materials[0]], controller.m_LstMat);
            Assert.Equal(new(3, 1, 4, 0), own[1].Values["_WorldPos"]);
            Assert.Equal(new(sun.Forward, 0), own[1].Values["_ShadowProjDir"]);
            Assert.All(own[1].Values.Keys, input => Assert.True(own[1].Has(input)));
            Assert.All([own[0], hat.Materials[0], Materials.FlatShadow], other => Assert.Empty(other.Values));
            // The person stands at (3, 1, 4) and has turned by 90 degrees, yet the blob is at (4,
            // 1, 4) and faces along Z: neither its offset nor its heading turns with him.
            Assert.Equal(0, Vector3.Distance(new(4, 1, 4), blob.Position), 4);
            Assert.Equal(1, blob.Forward.Z, 4);

            controller.Remove();
            game.Step();
            hat.Materials = [];
            EvtDispatcher.Trigger(Events.OnMeshChange);
            // The hat has no material left, so a controller that still listened would now hold one
            // entry instead of two.
            Assert.Equal(2, controller.m_LstMat.Count);
        });

    [Fact]
    public void A_blob_shadow_lies_on_the_highest_step_and_shrinks_as_its_target_rises() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var ground = new Ground(Square(10), 0);
            // The higher step is added before the lower one that surrounds it. At x = 1 the ball
            // is over both, and height 2 must win whatever the order.
            ground.Add(new(Square(2), 2));
            ground.Add(new(Square(5), 1));
            var ball = Scene.Create("Ball");
            // The checks run on the copy, which must have kept the size, the target and the
            // ground.
            var shadow = ShadowCom.CreateShadow(3, ball, ground).Copy();

            // The shadow lies 0.01 above its step, and the sizes fit 3 / (1 + rise): a rise of 0
            // gives 3, and a rise of 1 gives 1.5.
            Check(at: new(8, 0.01f, 0), height: 0.01f, size: 3);
            Check(at: new(4, 2.01f, 0), height: 1.01f, size: 1.5f);
            // The ball is 1 below the shadow, so 1 + rise is zero; the size stops at 30, ten times
            // the base.
            Check(at: new(1, 1.01f, 0), height: 2.01f, size: 30);
            ball.IsActive = false;
            // A hidden target gives size 0, but the shadow still follows its position.
            Check(at: new(9, 5, 9), height: 0.01f, size: 0);

            void Check(Vector3 at, float height, float size)
            {
                ball.Position = at;
                game.Run(0.1);
                Assert.Equal(at with { Y = height }, shadow.Position);
                Assert.Equal(size, shadow.LocalScale.X, 3);
            }
        });

    [Fact]
    public void The_screen_effect_writes_every_input_of_its_shader_and_passes_without_one() =>
        Scenario.Run(game =>
        {
            var effect = Scene.Create("Camera").Add<AnimeLandscapePostEffect>();
            var material = effect.PrepareEffect()!;
            Assert.Equal(17, material.Values.Count);
            // Both sides are sorted because only the names must agree, not their order.
            Assert.Equal(material.Shader.Inputs.Order(), material.Values.Keys.Order());
            Assert.Same(material, effect.PrepareEffect());

            effect.Owner.Destroy();
            game.Step();
            // The effect's material goes when its owner is destroyed.
            Assert.False(material.Exists());

            _ = new HeadlessHost();
            // In this bare host there is no shader to be had, and the answer is null instead of an
            // exception.
            Assert.Null(new AnimeLandscapePostEffect().PrepareEffect());
        });

    [Fact]
    public void The_ground_painter_hands_its_map_to_the_ground_and_says_what_is_missing() =>
        Scenario.Run(game =>
        {
            var painter = Scene.Create("Ground").Add(new GroundSplatPaintTarget { controlTextureSize = 16 });
            // The calls from here to the last read meet three states in turn: no view, a view
            // without materials, and a material without a control map. The warnings must come in
            // that order.
            painter.ReadControlTextureFromMaterial();
            var view = painter.Owner.CreateGameObject("Mesh").Add<MeshView>();
            painter.ReadControlTextureFromMaterial();
            view.Materials = [Materials.Toon];
            painter.Init();
            painter.ReadControlTextureFromMaterial();
            Assert.Collection(
                game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message),
                message => Assert.Equal("Ground Renderer is null.", message),
                message => Assert.Equal("Ground Renderer has no materials.", message),
                message => Assert.StartsWith("当前 Renderer", message),
                message => Assert.StartsWith("没有在材质中找到", message)
            );

            var made = painter.controlTexture!;
            // A size of 16 was asked for, but the map is 32 by 32. Its last pixel is checked to
            // show that the fill reaches the end.
            Assert.Equal((32, 32, new Color(1, 0, 0, 0)), (made.Width, made.Height, made[31, 31]));

            view.Materials = [Materials.Toon, Materials.Ground(new Texture(1, 1))];
            painter.ApplyToMaterial();
            // With the painter's own reference gone, the same texture can only come back from the
            // ground material.
            painter.controlTexture = null;
            painter.ReadControlTextureFromMaterial();
            Assert.Same(made, painter.controlTexture);
            Assert.Empty(Materials.Toon.Textures);

            var shower = painter.Owner.Add<NavMeshShower>();
            // The shower sits on the parent, and must find the view on its child.
            shower.HideRenderer();
            Assert.False(view.Enabled);
            shower.ShowRenderer();
            Assert.True(view.Enabled);
        });

    /// <summary>
    /// The corners run round the square in order, and each side is twice the given half: 2 reaches
    /// from -2 to 2.
    /// </summary>
    private static List<Vector3> Square(float half) =>
        [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
}
