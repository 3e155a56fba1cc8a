using System.Reflection;

namespace Vellmora.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Activate,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Quit,
    Deactivate,
    Destroy,
}

/// <summary>Knows which hooks a component type overrides, so that a frame calls only those.</summary>
internal static class Hooks
{
    public static readonly Hook[] Recurring = [Hook.FixedStep, Hook.Update, Hook.LateUpdate];

    private static readonly Dictionary<Type, Hook[]> RecurringByType = [];

    public static Hook[] RecurringOf(Type type)
    {
        if (!RecurringByType.TryGetValue(type, out var hooks))
            RecurringByType[type] = hooks = FindOverridden(type);
        return hooks;
    }

    private static Hook[] FindOverridden(Type type) =>
        Array.FindAll(
            Recurring,
            hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
        );
}
