using System.Collections;
using System.Text.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// Writes an object graph as JSON. Assets become their ids, scene objects become null, a member whose runtime
/// type differs from its declared type carries a "$type", and a cycle is cut (written as null) and reported.
/// </summary>
internal sealed class GraphWriter
{
    // Deeper than this is almost surely a runaway chain; the reader's limit sits above it.
    public const int MaxDepth = 400;

    readonly Utf8JsonWriter _w;
    readonly Action<string, string> _problem;
    readonly HashSet<object> _open = new(ReferenceEqualityComparer.Instance);

    public GraphWriter(Utf8JsonWriter writer, Action<string, string> problem)
    {
        _w = writer;
        _problem = problem;
    }

    public void Write(object? value, Type declared, string path)
    {
        if (value == null) { _w.WriteNullValue(); return; }
        var rt = value.GetType();
        if (TypeRules.IsSceneObject(rt) || TypeRules.IsSkipped(rt)) { _w.WriteNullValue(); return; }
        if (_w.CurrentDepth >= MaxDepth)
        {
            _problem(path, $"nested more than {MaxDepth} levels deep; written as null");
            _w.WriteNullValue();
            return;
        }

        var plain = Nullable.GetUnderlyingType(declared) ?? declared;
        bool tagged = rt != plain && !(value is IStoredById && TypeRules.IsAsset(plain));

        if (value is IStoredById asset)
        {
            WrapIf(tagged, rt, () => _w.WriteStringValue(asset.Id));
            return;
        }
        if (TypeRules.IsScalar(rt))
        {
            WrapIf(tagged, rt, () => ScalarWriter.Write(_w, value));
            return;
        }
        if (TypeRules.IsOtherCollection(rt))
        {
            _problem(path, $"{TypeRules.Name(rt)} is not a collection the save file keeps (use an array, a List or a Dictionary); written as null");
            _w.WriteNullValue();
            return;
        }

        bool tracked = !rt.IsValueType;
        if (tracked && !_open.Add(value))
        {
            _problem(path, $"a cycle leads back to a {TypeRules.Name(rt)} already being written; written as null");
            _w.WriteNullValue();
            return;
        }
        try
        {
            if (value is Array array) WrapIf(tagged, rt, () => WriteArray(array, rt, path));
            else if (TypeRules.ListElement(rt) is { } element) WrapIf(tagged, rt, () => WriteSequence((IList)value, element, path));
            else if (TypeRules.IsDictionary(rt)) WrapIf(tagged, rt, () => WriteDictionary((IDictionary)value, rt, path));
            else WriteRecord(value, rt, tagged, path);
        }
        finally
        {
            if (tracked) _open.Remove(value);
        }
    }

    void WrapIf(bool tagged, Type rt, Action body)
    {
        if (!tagged) { body(); return; }
        _w.WriteStartObject();
        _w.WriteString("$type", rt.FullName);
        _w.WritePropertyName("$value");
        body();
        _w.WriteEndObject();
    }

    void WriteArray(Array array, Type rt, string path)
    {
        if (array.Rank != 1)
        {
            _problem(path, "arrays of more than one dimension are not saved; written as null");
            _w.WriteNullValue();
            return;
        }
        WriteSequence(array, rt.GetElementType()!, path);
    }

    void WriteSequence(IList items, Type element, string path)
    {
        _w.WriteStartArray();
        for (int i = 0; i < items.Count; i++) Write(items[i], element, JsonPath.Index(path, i));
        _w.WriteEndArray();
    }

    void WriteDictionary(IDictionary dict, Type rt, string path)
    {
        var args = rt.GetGenericArguments();
        _w.WriteStartObject();
        if (!TypeRules.IsKeyType(args[0]))
        {
            _problem(path, $"dictionary keys of type {TypeRules.Name(args[0])} are not saved (use strings, numbers, enums or assets); written empty");
            _w.WriteEndObject();
            return;
        }
        foreach (DictionaryEntry e in dict)
        {
            var key = ScalarWriter.KeyText(e.Key);
            _w.WritePropertyName(key);
            Write(e.Value, args[1], JsonPath.Key(path, key));
        }
        _w.WriteEndObject();
    }

    void WriteRecord(object value, Type rt, bool tagged, string path)
    {
        _w.WriteStartObject();
        if (tagged) _w.WriteString("$type", rt.FullName);
        foreach (var f in SavedFields.Of(rt))
        {
            _w.WritePropertyName(f.Name);
            Write(f.GetValue(value), f.FieldType, JsonPath.Field(path, f.Name));
        }
        _w.WriteEndObject();
    }
}
