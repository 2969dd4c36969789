using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Content;

/// <summary>
/// How an entry is written. A field has its C# name in camel case, without "m_". Sprites, enum values and other assets go by name,
/// a colour is "#rrggbb" and a vector is [x, y, z].
/// </summary>
internal static class DataFormat
{
    /// <param name="findAsset">Gives the asset of that type and name.</param>
    public static JsonSerializerOptions Create(Func<Type, string, DataAsset> findAsset) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        PropertyNamingPolicy = new FieldNames(),
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => Shape(type, findAsset) } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new From<string, Sprite>(name => SpriteCatalogue.Find(name) ?? throw new InvalidDataException($"there is no sprite '{name}'.")),
            new From<string, Color>(Color.Parse),
            new From<float[], Vector3>(ToVector),
        },
    };

    private static Vector3 ToVector(float[] parts) =>
        parts is [var x, var y, var z] ? new(x, y, z) : throw new InvalidDataException("a vector is [x, y, z].");

    private static void Shape(JsonTypeInfo type, Func<Type, string, DataAsset> findAsset)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (!IsAuthored(member))
            {
                type.Properties.Remove(member);
            }
            else if (member.PropertyType.IsAssignableTo(typeof(DataAsset)))
            {
                var converter = typeof(Reference<>).MakeGenericType(member.PropertyType);
                member.CustomConverter = (JsonConverter)Activator.CreateInstance(converter, findAsset)!;
            }
        }
    }

    /// <summary>Running state, callbacks and templates cannot be written down; naming one is a mistake like any unknown field.</summary>
    private static bool IsAuthored(JsonPropertyInfo member) =>
        member.Set is not null
        && !member.PropertyType.IsAssignableTo(typeof(Delegate))
        && !(member.PropertyType.IsGenericType && member.PropertyType.GetGenericTypeDefinition() == typeof(Template<>));

    private sealed class FieldNames : JsonNamingPolicy
    {
        public override string ConvertName(string name) => CamelCase.ConvertName(name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name);
    }

    private class From<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class Reference<T>(Func<Type, string, DataAsset> findAsset) : From<string, T>(name => (T)findAsset(typeof(T), name))
        where T : DataAsset;
}
