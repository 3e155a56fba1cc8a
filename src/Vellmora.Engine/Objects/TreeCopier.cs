/*
 * Copies a tree in two passes. CopyObjects builds the objects and constructs a new component for
 * each original one, noting the pairs in twins; FillComponents then walks the originals again and
 * writes their field values into those twins. The second pass must wait for the first to finish,
 * because a field may refer to a component that comes later in the tree. FieldsOf picks the fields
 * by reflection, and CopyValue shares, redirects or rebuilds each value.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmora.Engine;

/// <summary>
/// Copies an object tree. Each component is constructed anew and given the original's values, texts and assets, and
/// lists, arrays and <see cref="PlainDataAttribute"/> records of its own. References into the tree are pointed at the
/// copy; references out of it stay. All else (callbacks, maps, state machines) is left as the constructor made it.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keyed by identity, so equal but separate records are not merged. Plain data records are
    /// entered too, so one held by two fields stays shared within the copy.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyObjects(original);
        copier.FillComponents(original);
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        // Each level is read separately, since reflection on a derived type leaves out its bases'
        // private fields. Component's own fields are never copied, so CopyObjects sets Enabled by
        // hand.
        if (type == typeof(Component) || type == typeof(object))
            return [];
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = [.. FieldsOf(type.BaseType!), .. type.GetFields(Declared).Where(IsCopied)];
        return fields;
    }

    private static bool IsCopied(FieldInfo field) =>
        !field.IsDefined(typeof(NotCopiedAttribute)) && IsCopied(field.FieldType);

    /// <summary>
    /// Judges the declared type, not the value: a List&lt;int[]&gt; passes because int is a value
    /// type, while a Dictionary does not.
    /// </summary>
    private static bool IsCopied(Type type) =>
        type.IsValueType
        || type == typeof(string)
        || type.IsAssignableTo(typeof(IDestructible))
        || type.IsDefined(typeof(PlainDataAttribute))
        || (type.IsArray && IsCopied(type.GetElementType()!))
        || (
            type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsCopied(type.GenericTypeArguments[0])
        );

    private SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Layer = original.Layer,
            IsActive = original.IsActive,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        twins[original] = copy;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            twins[component] = copy.Add(twin);
        }
        foreach (var child in original.Children)
            CopyObjects(child).SetParent(copy);
        return copy;
    }

    private void FillComponents(SceneObject original)
    {
        foreach (var component in original.Components)
            Fill(twins[component], component);
        foreach (var child in original.Children)
            FillComponents(child);
    }

    private void Fill(object twin, object original)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(twin, CopyValue(field.GetValue(original)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null or ValueType or string)
            return value;
        // Must precede the IDestructible case, which would keep a reference to the original's own
        // component.
        if (twins.TryGetValue(value, out var twin))
            return twin;

        switch (value)
        {
            case IDestructible:
                return value;

            // An array is an IList too, but has no parameterless constructor for the list case to
            // call.
            case Array array:
                var arrayCopy = (IList)array.Clone();
                for (var i = 0; i < arrayCopy.Count; i++)
                    arrayCopy[i] = CopyValue(arrayCopy[i]);
                return arrayCopy;

            case IList list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;

            default:
                // Entered before it is filled, so a record that leads back to itself finds its
                // copy instead of recursing without end. No constructor runs, so fields that are
                // not copied stay null or zero.
                var recordCopy = twins[value] = RuntimeHelpers.GetUninitializedObject(value.GetType());
                Fill(recordCopy, value);
                return recordCopy;
        }
    }
}
