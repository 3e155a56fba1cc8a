namespace Vellmora.Engine;

/// <summary>A way of drawing, known by its name, with the inputs that it declares.</summary>
public sealed class Shader(IEnumerable<string> inputs) : Asset
{
    public IReadOnlySet<string> Inputs { get; } = inputs.ToHashSet();

    /// <summary>The text that a renderer compiles.</summary>
    public string Source { get; init; } = "";

    public static Shader? Find(string name) => AssetCatalog.Current.Load<Shader>($"Shader/{name}");
}
