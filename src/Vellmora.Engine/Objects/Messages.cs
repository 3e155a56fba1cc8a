/*
 * Resolves a message name to a method by reflection, remembers the result for each component type
 * and argument type, and invokes it on one component.
 */
using System.Reflection;

namespace Vellmora.Engine;

/// <summary>Finds and calls the method that a message names.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records a failed search, so it is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string, Type?), MethodInfo?> Receivers = [];

    public static void Deliver(Component component, string message, object? argument)
    {
        var key = (component.GetType(), message, argument?.GetType());
        if (!Receivers.TryGetValue(key, out var method))
            Receivers[key] = method = FindReceiver(component.GetType(), message, argument?.GetType());
        if (method is null)
            return;

        try
        {
            object?[]? arguments = method.GetParameters().Length == 0 ? null : [argument];
            // Without wrapping, the log gets the method's own exception, not a
            // TargetInvocationException.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>
    /// Climbs one class at a time, which also reaches private methods of base classes. A derived
    /// parameterless method therefore beats a base method that takes the argument.
    /// </summary>
    private static MethodInfo? FindReceiver(Type? type, string message, Type? argument) =>
        type is null
            ? null
            : (argument is null ? null : type.GetMethod(message, Declared, [argument]))
                ?? type.GetMethod(message, Declared, [])
                ?? FindReceiver(type.BaseType, message, argument);
}
