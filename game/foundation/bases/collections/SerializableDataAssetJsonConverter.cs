/*
 * Reduces an asset to its GUID on writing and looks that GUID up on reading, so the JSON holds a
 * reference, not the asset's contents.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ModelInstanceCollection;

/// <summary>Writes an asset reference as {"GUID": ...} and reads it back through the global references.</summary>
public class SerializableDataAssetJsonConverter : JsonConverter<SerializableDataAsset>
{
    /// <summary>
    /// Takes subclasses as well; the base converter would match the exact type only.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => typeof(SerializableDataAsset).IsAssignableFrom(typeToConvert);

    public override SerializableDataAsset? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        var guid = "";
        int depth = reader.CurrentDepth;
        while (reader.Read())
        {
            // An object's two braces report the same depth and its property names one more: opened
            // at depth 0, its names are at 1, so a nested object's GUID or brace is passed over.
            if (reader.TokenType == JsonTokenType.EndObject && reader.CurrentDepth == depth) break;
            if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != depth + 1) continue;
            bool isGuid = reader.GetString() == "GUID";
            reader.Read();
            if (isGuid && reader.TokenType == JsonTokenType.String) guid = reader.GetString() ?? "";
            else reader.Skip();
        }
        return GlobalReferencesSO.get?.GetDataAsset(guid);
    }

    public override void Write(Utf8JsonWriter writer, SerializableDataAsset value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteString("GUID", value._guid);
        writer.WriteEndObject();
    }
}
