/*
 * Keeps two depth targets, one with the scenery alone and one with the crowd added. Follow sets
 * the fit and the sun's view, Draw then fills the targets, and Offer gives a program the one that
 * suits the frame. The scenery's target is redrawn only when the fit, the layers or the caster
 * version changes.
 */
using Silk.NET.OpenGL;
using Vellmora.Content;

namespace Vellmora.Desktop;

/// <summary>The depths that the sun sees. The scenery's are kept; what moves is drawn over a copy each frame.</summary>
internal sealed class ShadowMap(Gpu gpu, int side) : IDisposable
{
    public static readonly Material DepthOnly = new(Shaders.Named("Hidden/ShadowCaster"));

    /// <summary>
    /// Takes clip coordinates from −1 to 1 into 0 to 1, so 0.5 becomes 0.75.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly RenderTarget ofScenery = RenderTarget.ForShadows(gpu, side);
    private readonly RenderTarget ofEverything = RenderTarget.ForShadows(gpu, side);
    private ShadowFit fit;
    private (ShadowFit Fit, Layer Layers, int Casters) kept;
    private bool hasMovingCasters;

    // Where the copy differs from the scenery's own depths.
    private MapTiles stale = MapTiles.All;

    public Viewpoint Sun { get; private set; }

    public void Follow(Camera camera, Vector3 sunDirection)
    {
        fit = fit.Following(camera, sunDirection, side);
        Sun = new(fit.WorldToClip, sunDirection, IsOrthographic: true, camera.Layers);
    }

    public void Draw(Scenery scenery, Crowd crowd)
    {
        // Casters between the box and the sun are pressed onto its near side.
        gpu.Switch(EnableCap.DepthClamp, true);
        if (kept != (fit, Sun.Layers, scenery.CasterVersion))
        {
            kept = (fit, Sun.Layers, scenery.CasterVersion);
            ofScenery.Surface.Bind(gpu);
            gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
            scenery.DrawCasters(Sun, DepthOnly);
            stale = MapTiles.All;
        }

        hasMovingCasters = crowd.CasterTiles != default;
        if (hasMovingCasters)
        {
            // The refresh wipes the tiles that the crowd last drew on, so stale may take this
            // frame's tiles only afterwards. A frame without moving casters leaves stale as it
            // was, for a later refresh.
            RefreshCopy();
            crowd.Draw(DrawStage.Casters);
            stale = crowd.CasterTiles;
        }
        gpu.Switch(EnableCap.DepthClamp, false);
    }

    /// <summary>Lets a program look shadows up.</summary>
    public void Offer(GpuProgram program, int unit)
    {
        program.Set("uShadowMap", (hasMovingCasters ? ofEverything : ofScenery).Texture!, unit);
        program.Set("uWorldToShadow", Sun.WorldToClip * ClipToMap);
        // The first number is a texel's size in the world, the second its share of the map: a box
        // 40 wide on a side of 2048 gives about 0.0195 and 0.0005.
        program.Set("uShadowTexel", new Vector2(Math.Max(fit.Box.Size.X, fit.Box.Size.Y), 1) / side);
    }

    public void Dispose()
    {
        ofScenery.Dispose();
        ofEverything.Dispose();
    }

    private void RefreshCopy()
    {
        for (var row = 0; row < MapTiles.Side; row++)
        {
            if (stale.Stretch(row, side) is { IsEmpty: false } part)
                ofScenery.Surface.CopyTo(gpu, ofEverything.Surface, ClearBufferMask.DepthBufferBit, part);
        }
        // Left bound, because the crowd's casters are drawn next.
        ofEverything.Surface.Bind(gpu);
    }
}
