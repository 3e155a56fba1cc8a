namespace Vellmora.Desktop;

/// <summary>How much the renderer spends on each pixel.</summary>
/// <param name="Samples">With 1, edges are smoothed in the screen pass instead.</param>
public sealed record Quality(int Samples, int ShadowMapSide, bool SoftShadows)
{
    public static readonly Quality Full = new(Samples: 4, ShadowMapSide: 4096, SoftShadows: true);
    public static readonly Quality Thrifty = new(Samples: 1, ShadowMapSide: 2048, SoftShadows: false);

    /// <summary>The names by which shaders learn of these choices.</summary>
    internal IEnumerable<string> Defines
    {
        get
        {
            if (Samples > 1)
                yield return "MULTISAMPLED";
            if (SoftShadows)
                yield return "SOFT_SHADOWS";
        }
    }

    public static Quality For(Gpu gpu) => gpu.IsSoftware ? Thrifty : Full;
}
