namespace Vellmora.Engine.Services;

/// <summary>One paid showing of an ad, with its revenue in US dollars.</summary>
public sealed record AdImpression(
    AdFormat Format,
    string? UnitId,
    double Revenue,
    string? Precision = null,
    string? Network = null,
    string? Placement = null
);
