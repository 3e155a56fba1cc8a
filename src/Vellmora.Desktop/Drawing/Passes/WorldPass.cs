/*
 * Draws one frame of the world: Gather splits the running views between merged scenery and the
 * crowd, the shadow map is filled, and the stages are painted in a fixed order. Gathering comes
 * before any drawing, because it builds the merged meshes and uploads the poses that both passes
 * read. The binder is given one uniform callback for casters and another for color, and these read
 * the eye, daylight and shadows stored here. A frame without a camera calls Rest instead.
 */
using Silk.NET.OpenGL;
using Vellmora.Content;

namespace Vellmora.Desktop;

/// <summary>Draws what a camera sees, with the sun's shadows, into a surface that has depth and a stencil.</summary>
internal sealed class WorldPass : IDisposable
{
    private const int PoseUnit = 0;
    private const int ShadowUnit = 1;

    /// <summary>Shaders are told the time modulo this, before a float grows too coarse to move smoothly.</summary>
    private const float TimeCycleSeconds = 3600;

    private readonly Gpu gpu;
    private readonly MaterialBinder binder;
    private readonly Scenery scenery;
    private readonly Crowd crowd;
    private readonly ShadowMap shadows;
    private readonly Action<GpuProgram> setCasterUniforms;
    private readonly Action<GpuProgram> setColorUniforms;
    private Viewpoint eye;
    private Daylight daylight;

    public WorldPass(Gpu gpu, MaterialBinder binder, Quality quality)
    {
        (this.gpu, this.binder) = (gpu, binder);
        scenery = new(gpu, binder);
        crowd = new(gpu, binder);
        shadows = new(gpu, quality.ShadowMapSide);
        (setCasterUniforms, setColorUniforms) = (SetCasterUniforms, SetColorUniforms);
    }

    public void Draw(Camera camera, Surface surface)
    {
        (eye, daylight) = (Viewpoint.Of(camera), Daylight.Current);
        // Comes before Gather, which hands the sun's view to the crowd.
        shadows.Follow(camera, daylight.Direction);
        Gather();

        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
        gpu.Switch(EnableCap.DepthTest, true);
        gpu.Switch(EnableCap.CullFace, true);
        binder.Begin(setCasterUniforms);
        shadows.Draw(scenery, crowd);

        surface.Bind(gpu);
        // Alpha starts at 0 and not at the background's own alpha, because this channel holds
        // heights.
        gpu.Gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 0);
        gpu.Gl.Clear(
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
        // Begins only after the shadows are drawn, since Offer picks its texture by whether this
        // frame had moving casters.
        binder.Begin(setColorUniforms);
        Draw(DrawStage.Opaque);
        Draw(DrawStage.Ground);

        // A software renderer's other threads can paint all this while the crowd is being posed.
        gpu.Gl.Flush();
        // Drawn after the ground and before the figures, so the darkening falls on the ground and
        // not on the figures painted later.
        DrawFlatShadows();
        Draw(DrawStage.Figures);
        DrawTranslucent();

        gpu.Switch(EnableCap.DepthTest, false);
        gpu.Switch(EnableCap.CullFace, false);
        crowd.EndFrame();
    }

    /// <summary>Lets go of the world, for a frame in which no camera looks at it.</summary>
    public void Rest()
    {
        // No view was offered to the scenery this frame, so Update finds them all absent and
        // releases their merged meshes.
        scenery.Update(eye.Forward);
        crowd.EndFrame();
    }

    public void Dispose()
    {
        scenery.Dispose();
        crowd.Dispose();
        shadows.Dispose();
    }

    private void Gather()
    {
        var sun = shadows.Sun;
        foreach (var view in Scene.Running<MeshView>())
        {
            // IsMerged also reports the view to the scenery, so it is asked before the layer test.
            // Otherwise a static view on a hidden layer would be dropped as absent and have to be
            // merged again.
            if (view.Mesh is { IsDestroyed: false } mesh && !IsMerged(view, mesh) && eye.Shows(view.Owner.Layer))
                crowd.Add(view, mesh, eye, sun);
        }
        foreach (var emitter in Scene.Running<ParticleEmitter>())
        {
            if (emitter.Mesh is { IsDestroyed: false } mesh && eye.Shows(emitter.Owner.Layer))
                crowd.Add(emitter, mesh, eye);
        }
        // Must follow the loop, because Update compares the number of views offered with the
        // number it knows.
        scenery.Update(eye.Forward);
        crowd.Upload();
    }

    private bool IsMerged(MeshView view, Mesh mesh)
    {
        // A merged mesh is drawn with one material and its vertices carry no bone, so views with
        // more materials or an animator go to the crowd.
        if (!view.IsStatic || view.Materials.Length > 1 || view.Owner.Get<Animator>() is not null)
            return false;
        var material = view.Materials is [var only] ? only : Materials.Toon;
        if (!material.Exists())
            return false;
        var casts = view.CastsShadow && binder.StageOf(material) == DrawStage.Opaque;
        // False while the view has yet to settle, and then the crowd draws it.
        return scenery.Take(view, new(mesh, view.Owner.Matrix, view.Tint, material, view.Owner.Layer, casts));
    }

    private void Draw(DrawStage stage)
    {
        scenery.Draw(stage, eye);
        crowd.Draw(stage);
    }

    // The stencil lets each pixel be darkened once, however many triangles are flattened onto it.
    private void DrawFlatShadows()
    {
        BeginOverlay(Blending.Multiply);
        gpu.Switch(EnableCap.StencilTest, true);
        // A pixel starts at 0, passes and becomes 1; the next triangle there compares 1 with 1 and
        // is rejected. Where the depth test fails, the 0 stays.
        gpu.Gl.StencilFunc(StencilFunction.Notequal, 1, 1);
        gpu.Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        Draw(DrawStage.FlatShadows);
        gpu.Switch(EnableCap.StencilTest, false);
        EndOverlay();
    }

    /// <summary>
    /// Comes last, so that what shows through is already in the picture.
    /// </summary>
    private void DrawTranslucent()
    {
        BeginOverlay(Blending.Premultiplied);
        Draw(DrawStage.Translucent);
        EndOverlay();
    }

    // An overlay leaves alone the depths, and the heights that the picture's alpha holds.
    private void BeginOverlay(Blending blending)
    {
        gpu.Blend(blending);
        gpu.Gl.DepthMask(false);
        gpu.Gl.ColorMask(true, true, true, false);
    }

    /// <summary>
    /// Both masks must be restored, because they also limit clearing: with depth writes off, the
    /// next frame's depth clear would do nothing.
    /// </summary>
    private void EndOverlay()
    {
        gpu.Blend(Blending.None);
        gpu.Gl.DepthMask(true);
        gpu.Gl.ColorMask(true, true, true, true);
    }

    private void SetCasterUniforms(GpuProgram program)
    {
        program.Set("uWorldToClip", shadows.Sun.WorldToClip);
        program.Set("uPoses", crowd.Poses.Texture, PoseUnit);
    }

    private void SetColorUniforms(GpuProgram program)
    {
        program.Set("uWorldToClip", eye.WorldToClip);
        program.Set("uPoses", crowd.Poses.Texture, PoseUnit);
        // Negated, because the stored directions run away from the camera and from the sun.
        program.Set("uToCamera", -eye.Forward);
        program.Set("uToSun", -daylight.Direction);
        program.Set("uLit", daylight.Lit);
        program.Set("uShade", daylight.Shade);
        // The remainder is taken before narrowing to float, so 7205.5 seconds arrive as 5.5.
        program.Set("uTime", (float)(Clock.RealTime % TimeCycleSeconds));
        shadows.Offer(program, ShadowUnit);
    }
}
