/*
 * Holds the serializer options that SaveCipher uses in both directions. A resolver modifier strips
 * properties from each type's contract, and converters handle the numbers. RegisterImporters,
 * which SaveManager calls in its constructor, swaps in options that also carry the 64-bit
 * converter, so callers should read Options afresh and not keep a copy.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>The JSON dialect of saved records: public fields only, and reals that always look like reals.</summary>
public static class JsonExtension
{
    private static readonly Int64Importer Importer = new();

    public static JsonSerializerOptions Options { get; private set; } =
        new()
        {
            IncludeFields = true,
            Converters = { new RealConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        };

    /// <summary>Registers the widening of signed and unsigned 32-bit numbers into 64-bit fields.</summary>
    public static void RegisterImporters()
    {
        // Options become read-only once the serializer has used them, so a changed copy replaces
        // them. The check makes a second call do nothing.
        if (!Options.Converters.Contains(Importer))
            Options = new JsonSerializerOptions(Options) { Converters = { Importer } };
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        // ToList takes a snapshot, because the loop removes from the collection that it filters.
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }

    private sealed class Int64Importer : JsonConverter<long>
    {
        public override long Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetInt64();

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class RealConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // Widening to double writes out the float's exact value more fully: 0.1f becomes
            // 0.10000000149011612. A whole number such as 2f gives "2", which has neither a point
            // nor an exponent, and is stored as 2.0.
            var text = ((double)value).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
        }
    }
}
