namespace Vellmora.Desktop;

/// <summary>When in a frame something is drawn, in order. A shader names its own with <c>#pragma stage</c>.</summary>
internal enum DrawStage
{
    /// <summary>Into the shadow map.</summary>
    Casters,

    Opaque,

    /// <summary>After what stands on it, so that its dear patterns are worked out only where they show.</summary>
    Ground,

    FlatShadows,

    /// <summary>What throws a flat shadow, and so must be drawn over it.</summary>
    Figures,

    Translucent,
}
