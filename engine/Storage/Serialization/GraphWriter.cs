/*
 * Walks an object graph depth first and streams it to one Utf8JsonWriter. The public Write sets
 * the root path and hands over to the private Write, which picks a plan from the value's runtime
 * type and either writes one token or calls WriteSequence, WriteDictionary or WriteRecord; these
 * call back into it for their children. The set of open objects and the path trail are shared by
 * the whole walk, so an instance handles one walk at a time, and what a step pushes it must pop
 * before its sibling starts.
 */
using System.Collections;
using System.Text.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// Writes an object graph as JSON. Assets become their ids, scene objects become null, a member whose runtime
/// type differs from its declared type carries a "$type", and a cycle is cut (written as null) and reported.
/// Field names are written pre-encoded and the path of a value is spelt out only for a message.
/// </summary>
internal sealed class GraphWriter
{
    // Deeper than this is almost surely a runaway chain; the reader's limit sits above it.
    public const int MaxDepth = 400;

    static readonly JsonEncodedText TypeKey = JsonEncodedText.Encode("$type");
    static readonly JsonEncodedText ValueKey = JsonEncodedText.Encode("$value");

    readonly Utf8JsonWriter _w;
    readonly Action<string, string> _problem;
    /// <summary>
    /// Holds just the objects on the branch being written, not all those seen: an object reached
    /// twice from siblings is written twice in full, and only one reached from inside itself is
    /// cut. Compared by reference, so two equal but separate objects do not count as a cycle.
    /// </summary>
    readonly HashSet<object> _open = new(ReferenceEqualityComparer.Instance);
    readonly PathTrail _path = new();

    public GraphWriter(Utf8JsonWriter writer, Action<string, string> problem)
    {
        _w = writer;
        _problem = problem;
    }

    public void Write(object? value, Type declared, string path)
    {
        // Also drops steps left behind by an earlier walk that threw, since the pops are not in
        // finally blocks.
        _path.Reset(path);
        Write(value, TypePlan.Of(declared));
    }

    void Problem(string message) => _problem(_path.ToString(), message);

    void Write(object? value, TypePlan declared)
    {
        if (value == null) { _w.WriteNullValue(); return; }
        var rt = value.GetType();
        var plan = rt == declared.Type ? declared : TypePlan.Of(rt);
        if (plan.WrittenAsNull) { _w.WriteNullValue(); return; }
        // CurrentDepth counts the writer's open objects and arrays, so the wrapper of a tagged
        // value uses up a level too. Tested before anything is opened, so the null fits where the
        // value was due.
        if (_w.CurrentDepth >= MaxDepth)
        {
            Problem($"nested more than {MaxDepth} levels deep; written as null");
            _w.WriteNullValue();
            return;
        }

        // A 5 in a member declared object is tagged, as { "$type": ..., "$value": 5 }, while an
        // asset in a member declared as an asset type stays a bare id even when its class is a
        // derived one.
        bool tagged = rt != declared.Plain && !(plan.Kind == TypePlan.Shape.Asset && declared.Kind == TypePlan.Shape.Asset);
        switch (plan.Kind)
        {
            case TypePlan.Shape.Asset:
                Open(tagged, plan);
                _w.WriteStringValue(((IStoredById)value).Id);
                Close(tagged);
                return;
            case TypePlan.Shape.Scalar:
                Open(tagged, plan);
                ScalarWriter.Write(_w, value, plan.Scalar);
                Close(tagged);
                return;
            // Returns before Open, so the null carries no tag.
            case TypePlan.Shape.OtherCollection:
                Problem($"{TypeRules.Name(rt)} is not a collection the save file keeps (use an array, a List or a Dictionary); written as null");
                _w.WriteNullValue();
                return;
        }

        // A boxed struct has no identity worth tracking; a cycle through one must also pass
        // through a reference object, which is caught.
        bool tracked = !rt.IsValueType;
        if (tracked && !_open.Add(value))
        {
            Problem($"a cycle leads back to a {TypeRules.Name(rt)} already being written; written as null");
            _w.WriteNullValue();
            return;
        }
        try
        {
            switch (plan.Kind)
            {
                case TypePlan.Shape.Array:
                    Open(tagged, plan);
                    // Open has already run, so a tagged array still needs exactly one value here:
                    // the null becomes its "$value".
                    if (((Array)value).Rank != 1)
                    {
                        Problem("arrays of more than one dimension are not saved; written as null");
                        _w.WriteNullValue();
                    }
                    else WriteSequence((IList)value, TypePlan.Of(plan.Element!));
                    Close(tagged);
                    break;
                case TypePlan.Shape.List:
                    Open(tagged, plan);
                    WriteSequence((IList)value, TypePlan.Of(plan.Element!));
                    Close(tagged);
                    break;
                case TypePlan.Shape.Dictionary:
                    Open(tagged, plan);
                    WriteDictionary((IDictionary)value, plan);
                    Close(tagged);
                    break;
                default:
                    // A record puts "$type" among its own fields, so it takes no wrapper.
                    WriteRecord(value, plan, tagged);
                    break;
            }
        }
        finally
        {
            // Runs on a throw as well, and lets a later sibling refer to the same object.
            if (tracked) _open.Remove(value);
        }
    }

    // A tagged value that is not a record goes as { "$type": ..., "$value": ... }.
    void Open(bool tagged, TypePlan plan)
    {
        // The caller must write exactly one value after this and then call Close with the same
        // flag, or the JSON is left unbalanced.
        if (!tagged) return;
        _w.WriteStartObject();
        _w.WriteString(TypeKey, plan.TypeName);
        _w.WritePropertyName(ValueKey);
    }

    void Close(bool tagged)
    {
        if (tagged) _w.WriteEndObject();
    }

    void WriteSequence(IList items, TypePlan element)
    {
        _w.WriteStartArray();
        for (int i = 0; i < items.Count; i++)
        {
            _path.Index(i);
            var item = items[i];
            // Kept values are looked up just for null items, so an item filled in since the read
            // wins. The kept node goes out as it is, with no plan or depth check.
            if (item == null && KeptValues.Any && KeptValues.TryItem(items, i, out var kept)) kept.WriteTo(_w);
            else Write(item, element);
            _path.Pop();
        }
        _w.WriteEndArray();
    }

    void WriteDictionary(IDictionary dict, TypePlan plan)
    {
        _w.WriteStartObject();
        // The object is already open, so refused keys leave {} rather than null.
        if (!plan.KeyAllowed)
        {
            Problem($"dictionary keys of type {TypeRules.Name(plan.KeyType!)} are not saved (use strings, numbers, enums or assets); written empty");
            _w.WriteEndObject();
            return;
        }
        var valuePlan = TypePlan.Of(plan.ValueType!);
        var e = dict.GetEnumerator();
        while (e.MoveNext())
        {
            var key = ScalarWriter.KeyText(e.Key);
            _w.WritePropertyName(key);
            _path.Key(key);
            Write(e.Value, valuePlan);
            _path.Pop();
        }
        _w.WriteEndObject();
    }

    void WriteRecord(object value, TypePlan plan, bool tagged)
    {
        _w.WriteStartObject();
        if (tagged) _w.WriteString(TypeKey, plan.TypeName);
        foreach (var f in plan.Fields)
        {
            _w.WritePropertyName(f.Encoded);
            // The property name is out, so WriteDirect has to supply its value. These fields
            // bypass Write and take no path step.
            if (f.Direct != TypePlan.ScalarKind.None)
            {
                f.WriteDirect(_w, value);
                continue;
            }
            _path.Field(f.Name);
            var fieldValue = f.Info.GetValue(value);
            // A value naming what this run's content lacks goes back as it was read.
            if (fieldValue == null && KeptValues.Any && KeptValues.TryField(value, f.Name, out var kept)) kept.WriteTo(_w);
            else Write(fieldValue, f.Plan);
            _path.Pop();
        }
        _w.WriteEndObject();
    }
}
