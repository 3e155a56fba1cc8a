using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vellmora.Harness;

/// <summary>
/// Loads the game once more, so that a run starts with fresh statics as a new process would, and several runs can go
/// side by side. What the work has captured is copied in: its changes to captured variables are not seen outside.
/// </summary>
public sealed class FreshStatics : AssemblyLoadContext
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private FreshStatics() { }

    /// <summary>Runs work against a new load of the game, and copies its result out.</summary>
    public static T Run<T>(Func<T> work)
    {
        var inside = (Delegate)Carry(work, new FreshStatics(), new(ReferenceEqualityComparer.Instance))!;
        var result = inside.Method.Invoke(inside.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        return (T)
            Carry(result, GetLoadContext(typeof(FreshStatics).Assembly)!, new(ReferenceEqualityComparer.Instance))!;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Vellmora") || name.Name == "Playtest";

    private static Type Twin(Type type, AssemblyLoadContext context) =>
        type switch
        {
            { IsArray: true } => Twin(type.GetElementType()!, context).MakeArrayType(),
            { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition(), context)
                .MakeGenericType([.. type.GenericTypeArguments.Select(argument => Twin(argument, context))]),
            _ when IsOurs(type.Assembly.GetName()) => context
                .LoadFromAssemblyName(type.Assembly.GetName())
                .GetType(type.FullName!, throwOnError: true)!,
            _ => type,
        };

    /// <summary>Rebuilds a value from the other context's types. Values of the base library's types are shared.</summary>
    private static object? Carry(object? value, AssemblyLoadContext context, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out var known))
            return known;
        if (value is Type type)
            return Twin(type, context);

        var twinType = Twin(value.GetType(), context);
        if (value is Delegate callback)
        {
            var method = Twin(callback.Method.DeclaringType!, context)
                .GetMethods(Declared | BindingFlags.Static)
                .First(candidate => candidate.MetadataToken == callback.Method.MetadataToken);
            return method.CreateDelegate(twinType, Carry(callback.Target, context, carried));
        }
        if (twinType == value.GetType())
            return value;

        if (value is Array array)
        {
            var items = Array.CreateInstanceFromArrayType(twinType, array.Length);
            for (var i = 0; i < array.Length; i++)
                items.SetValue(Carry(array.GetValue(i), context, carried), i);
            return items;
        }

        var twin = carried[value] = RuntimeHelpers.GetUninitializedObject(twinType);
        for (var (from, to) = (value.GetType(), twinType); from is not null; (from, to) = (from.BaseType, to.BaseType!))
        {
            // The compiler caches delegates in fields named "<>9__"; left empty, they are simply made again.
            foreach (var field in from.GetFields(Declared).Where(field => !field.Name.StartsWith("<>9__")))
                to.GetField(field.Name, Declared)!.SetValue(twin, Carry(field.GetValue(value), context, carried));
        }
        return twin;
    }
}
