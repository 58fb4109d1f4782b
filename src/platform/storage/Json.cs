using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Moonvale.Platform;

/// <summary>Maps JSON to public fields and properties by their exact names, and back.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        // The default encoder writes the plus of a date as an escape, which a saved file would decode once too often.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FillMissingMembers } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Members not declared nullable never come back null: they are empty instead.</summary>
    /// <exception cref="JsonException">The text is malformed, or is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The JSON text holds no value.");

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <summary>The first use is slow; a host can get it over with on another thread.</summary>
    public static void WarmUp() => Read<List<Sample>>(Write(new List<Sample> { new() }));

    private static void FillMissingMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var members = type.Properties
            .Where(member => member is { Get: not null, Set: not null, IsGetNullable: false })
            .Where(member => member.PropertyType is { IsValueType: false } kind && kind != type.Type)
            .ToArray();
        var then = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            foreach (var member in members.Where(member => member.Get!(record) is null))
            {
                member.Set!(record, Empty(member.PropertyType));
            }

            then?.Invoke(record);
        };
    }

    private static object? Empty(Type type) => JsonSerializer.Deserialize(
        Compact.GetTypeInfo(type).Kind switch
        {
            JsonTypeInfoKind.Enumerable => "[]",
            JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => "{}",
            _ => type == typeof(string) ? "\"\"" : "null",
        },
        type,
        Compact);

    private sealed class Sample
    {
        public string text = "";
        public bool flag = true;
        public int count = 1;
        public float share = 1;
        public double? amount = 1;
    }
}
