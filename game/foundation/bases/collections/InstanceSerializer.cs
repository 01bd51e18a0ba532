/*
 * Converts instances to JSON and back with one shared set of options, so both directions treat
 * fields and assets alike. IncludeFields matters because uid and _model are public fields, which
 * the serializer skips by default.
 */
using System.Text.Json;

namespace ModelInstanceCollection;

public static class InstanceSerializer
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new SerializableDataAssetJsonConverter() },
    };

    public static string SerializeInstance<T>(T instance) => JsonSerializer.Serialize(instance, Options);

    public static T? DeserializeInstance<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
