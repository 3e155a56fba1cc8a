using System.Diagnostics.CodeAnalysis;

namespace Vellmora.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

/// <summary>The test that counts a destroyed thing as absent.</summary>
public static class Existence
{
    /// <summary>False for a missing reference and for a destroyed object, component or asset.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
