using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary>Null tests for which a destroyed object counts as null.</summary>
public static class EngineUtils
{
    public static bool NotNull([NotNullWhen(true)] object? obj) =>
        obj is not (null or IDestructible { IsDestroyed: true });

    public static bool IsNull([NotNullWhen(false)] object? obj) => !NotNull(obj);
}
