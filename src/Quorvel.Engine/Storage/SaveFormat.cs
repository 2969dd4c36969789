using System.Globalization;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>The save as text: one flat JSON object of key to number or text.</summary>
internal static class SaveFormat
{
    /// <returns>Null unless the stream holds a whole JSON object. Values that are neither number nor text are left out.</returns>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The second is what a root that is no object throws, and a text that is not UTF-8.
            return null;
        }
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is string text)
            {
                writer.WriteString(key, text);
            }
            else if (value is double number && double.IsFinite(number))
            {
                writer.WriteNumber(key, number);
            }
        }

        writer.WriteEndObject();
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => Math.Clamp(double.Parse(element.GetRawText(), CultureInfo.InvariantCulture), double.MinValue, double.MaxValue),
        _ => null,
    };
}
