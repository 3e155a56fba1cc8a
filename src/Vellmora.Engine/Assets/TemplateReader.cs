/*
 * Turns JSON into a tree of scene objects by way of Node, a plain picture of the file. Read parses
 * the whole text first; Build then makes each object, adds its components and calls itself for the
 * children. Set finds a component's member by reflection, and Convert supplies its value, looking
 * assets up by name.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Text.Json;

namespace Vellmora.Engine;

/// <summary>
/// Builds a bundle's template from JSON such as <c>{ "Position": { "Y": 2 }, "Components": { "SoundSource":
/// { "Clip": "bell", "Loops": true } }, "Children": [{ "Name": "Rope" }] }</c>. Only the game's own components can be
/// named. An asset is given by its name in the bundle, or by its path among the packaged content.
/// </summary>
internal sealed class TemplateReader(AssetBundle bundle)
{
    /// <summary>
    /// Vector3 keeps X, Y and Z in fields, which the serializer would otherwise skip. Enums may be
    /// written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new System.Text.Json.Serialization.JsonStringEnumConverter() },
    };

    public SceneObject Read(byte[] json, string name) =>
        Build(
            JsonSerializer.Deserialize<Node>(json, Options) ?? throw new InvalidDataException($"{name} is empty."),
            name
        );

    /// <summary>
    /// Searches the public types of assemblies already loaded beside the engine. The name is given
    /// without a namespace, and the first match wins.
    /// </summary>
    private static Type ComponentNamed(string name) =>
        AssemblyLoadContext
            .GetLoadContext(typeof(Component).Assembly)!
            .Assemblies.Where(assembly =>
                assembly.GetName().Name!.StartsWith(nameof(Vellmora), StringComparison.Ordinal)
            )
            .SelectMany(assembly => assembly.ExportedTypes)
            .FirstOrDefault(type => type.Name == name && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
        ?? throw new InvalidDataException($"There is no component \"{name}\".");

    private SceneObject Build(Node node, string fallbackName)
    {
        var built = new SceneObject(node.Name ?? fallbackName)
        {
            IsActive = node.IsActive,
            Layer = node.Layer,
            LocalPosition = node.Position,
            LocalRotation = Turn.Euler(node.Rotation),
            LocalScale = node.Scale,
        };
        // Components are added, and their members set, in the order of the file, which the ordered
        // dictionaries preserve.
        foreach (var (type, members) in node.Components)
        {
            var component = built.Add((Component)Activator.CreateInstance(ComponentNamed(type))!);
            foreach (var (member, value) in members)
                Set(component, member, value);
        }
        return built.With(node.Children.Select(child => Build(child, "")));
    }

    private void Set(Component component, string member, JsonElement value)
    {
        // Names are case-sensitive and inherited members count. A read-only field, a method or a
        // property with a private setter, such as UiScrollView.IsDragged, ends in the exception.
        switch (component.GetType().GetMember(member, BindingFlags.Instance | BindingFlags.Public))
        {
            case [FieldInfo { IsInitOnly: false } field]:
                field.SetValue(component, Convert(value, field.FieldType));
                break;
            case [PropertyInfo { SetMethod.IsPublic: true } property]:
                property.SetValue(component, Convert(value, property.PropertyType));
                break;
            default:
                throw new InvalidDataException($"{component.GetType().Name} has no setting \"{member}\".");
        }
    }

    /// <summary>
    /// The bundle's own asset wins over a packaged one of the same name, and Require throws if
    /// neither exists. A JSON null skips the lookup and is deserialized as null.
    /// </summary>
    private object? Convert(JsonElement value, Type type) =>
        type.IsAssignableTo(typeof(Asset)) && value.GetString() is { } name
            ? bundle.Load<Asset>(name) ?? AssetCatalog.Current.Require<Asset>(name)
            : value.Deserialize(type, Options);

    private sealed record Node
    {
        public string? Name { get; init; }
        public bool IsActive { get; init; } = true;
        public Layer Layer { get; init; } = Layer.Default;
        public Vector3 Position { get; init; }
        public Vector3 Rotation { get; init; }
        /// <summary>
        /// The default holds only when Scale is left out altogether: { "Y": 2 } gives X and Z of 0.
        /// </summary>
        public Vector3 Scale { get; init; } = Vector3.One;
        public OrderedDictionary<string, OrderedDictionary<string, JsonElement>> Components { get; init; } = [];
        public List<Node> Children { get; init; } = [];
    }
}
