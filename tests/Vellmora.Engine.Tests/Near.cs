/*
 * Compares vectors by the distance between them, so the tolerance bounds the whole error and not
 * one axis.
 */
namespace Vellmora.Engine.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
