/*
 * Keeps a shader's input values by name; number and colour setters end in the Vector4 one, and
 * setters return the material for chaining.
 */
namespace Vellmora.Engine;

/// <summary>A shader with values for its named inputs. A number is kept as the x of a vector.</summary>
public sealed class Material(Shader shader) : Asset
{
    public Shader Shader { get; } = shader;

    public Dictionary<string, Vector4> Values { get; private init; } = [];

    public Dictionary<string, Texture> Textures { get; private init; } = [];

    /// <summary>
    /// Looks at the shader's declared inputs, not at what was set.
    /// </summary>
    public bool Has(string input) => Shader.Inputs.Contains(input);

    public Material Set(string input, float value) => Set(input, new Vector4(value, 0, 0, 0));

    public Material Set(string input, Color value) => Set(input, value.ToVector());

    public Material Set(string input, Vector4 value)
    {
        Values[input] = value;
        return this;
    }

    public Material Set(string input, Texture value)
    {
        Textures[input] = value;
        return this;
    }

    /// <summary>
    /// Reads 0 for an input without a value, since a missing vector defaults to zero.
    /// </summary>
    public float GetFloat(string input) => Values.GetValueOrDefault(input).X;

    /// <summary>
    /// New dictionaries keep a later Set on one material from reaching the other; the shader and
    /// textures stay shared.
    /// </summary>
    public Material Copy() =>
        new(Shader)
        {
            Name = Name,
            Values = new(Values),
            Textures = new(Textures),
        };
}
