/*
 * Gives stored records and masked console output the same JSON rules. Write and Read both go
 * through Options, and Write can switch to an indented copy.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardun;

/// <summary>The SDK's JSON: records are their public fields, and a number or a bool may arrive as text.</summary>
internal static class SdkJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new BoolFromText() },
    };

    /// <summary>
    /// Static initializers run in textual order, so this must stay below Options; above it, the
    /// copy would be made from null and throw.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new(Options) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private sealed class BoolFromText : JsonConverter<bool>
    {
        /// <summary>
        /// The texts "true" and "True" both read as true, but the text "1" throws, and so does the
        /// bare number 1.
        /// </summary>
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType != JsonTokenType.String ? reader.GetBoolean()
            : bool.TryParse(reader.GetString(), out var value) ? value
            : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
    }
}
