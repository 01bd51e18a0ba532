/*
 * Fills arrays, lists and dictionaries from JSON, sending elements through Read with a Slot that
 * says where a late value must land. When Read answers Deferred, arrays and lists take a
 * placeholder that a queued patch overwrites by index, so items must not move once added. A
 * dictionary cannot hold a placeholder under an unknown key, so such an entry is gathered in
 * _entry and stored by a deferred Put.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

internal sealed partial class GraphReader
{
    // A bad item is reported and left out; the rest of the collection is kept.

    // The dictionary entry being read, made only when its key or value is patched later.
    object?[]? _entry;

    /// <summary>
    /// The length is known only after bad items drop out, so values gather in a list first. For an
    /// int array, [1, "x", 3] gives length 2, and the 3 lands at index 1 although its path index is
    /// 2.
    /// </summary>
    bool ReadArray(JsonNode e, TypePlan plan, out object? value)
    {
        value = null;
        if (e.Kind != JsonKind.Array || plan.Plain.GetArrayRank() != 1) return Fail(plan.Plain, e);
        var element = TypePlan.Of(plan.Element!);
        var items = new List<object?>(e.GetArrayLength());
        // Patches are made before the array exists, so they hold this box and look inside it when
        // they run.
        var result = new StrongBox<Array?>();
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            _path.Index(i++);
            if (Read(item, element, Slot.ArrayItem(result, items.Count), out var v)) items.Add(v == Deferred ? null : v);
            _path.Pop();
        }
        var array = Array.CreateInstance(plan.Element!, items.Count);
        for (int k = 0; k < items.Count; k++)
            if (items[k] != null) array.SetValue(items[k], k);
        result.Value = array;
        value = array;
        return true;
    }

    bool ReadList(JsonNode e, TypePlan plan, out object? value)
    {
        value = null;
        if (e.Kind != JsonKind.Array) return Fail(plan.Plain, e);
        if (!TryCreate(plan, out var created)) return false;
        var list = (IList)created;
        var element = TypePlan.Of(plan.Element!);
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            _path.Index(i++);
            int missing = _missing;
            if (Read(item, element, Slot.ListItem(list, list.Count), out var v))
            {
                // A raised count means this read named something that could not be found. The
                // index passed is the one the item is about to take, so this must come before Add.
                if (v == null && _missing != missing && _ctx.KeepsUnresolved && item.Kind != JsonKind.Null)
                    KeptValues.KeepItem(list, list.Count, item);
                // The placeholder must suit the element type, since a list of structs refuses
                // null.
                list.Add(v == Deferred ? DefaultOf(element.Type) : v);
            }
            _path.Pop();
        }
        value = list;
        return true;
    }

    bool ReadDictionary(JsonNode e, TypePlan plan, out object? value)
    {
        value = null;
        if (e.Kind != JsonKind.Object) return Fail(plan.Plain, e);
        if (!plan.KeyAllowed)
        {
            Problem($"dictionary keys of type {TypeRules.Name(plan.KeyType!)} cannot be read");
            return false;
        }
        if (!TryCreate(plan, out var created)) return false;
        var dict = (IDictionary)created;
        var keyType = plan.KeyType!;
        var valuePlan = TypePlan.Of(plan.ValueType!);
        // A value may itself be a dictionary and use the same field, so the outer entry is set
        // aside and restored at the end.
        var outer = _entry;
        var fast = plan.StringKeyedValues;
        foreach (var prop in e.EnumerateObject())
        {
            _entry = null;
            var text = prop.Name;
            if (fast != TypePlan.ScalarKind.None && TryPutDirect(dict, text, prop.Value, fast)) continue;
            _path.Key(text);
            // A raised count also catches a value that is already at hand but has references
            // inside it still pending.
            int before = _ctx.PendingCount;
            if (ReadKey(text, keyType, plan.KeyIsAsset, out var key) && Read(prop.Value, valuePlan, Slot.Entry(1), out var item))
            {
                var entry = _entry;
                // An entry whose key or value is still to be resolved goes in once both are known.
                if (entry != null || _ctx.PendingCount != before)
                {
                    // ToAction has already made the pair if a patch needed it. The local keeps
                    // hold of it after _entry is cleared for the next property.
                    entry ??= new object?[2];
                    if (key != Deferred) entry[0] = key;
                    if (item != Deferred) entry[1] = item;
                    var path = Path;
                    _ctx.Defer(() => Put(dict, entry[0], entry[1], path));
                }
                else Put(dict, key, item, null);
            }
            _path.Pop();
        }
        _entry = outer;
        value = dict;
        return true;
    }

    // A string-keyed dictionary of common scalars in their usual form: put in without boxing; anything else takes the general way.
    static bool TryPutDirect(IDictionary dict, string key, JsonNode e, TypePlan.ScalarKind kind)
    {
        // False means nothing was stored, and the caller then reads the value the general way,
        // where faults are reported.
        var k = e.Kind;
        switch (kind)
        {
            case TypePlan.ScalarKind.Int32 when k == JsonKind.Number && e.TryGetInt32(out var i): ((Dictionary<string, int>)dict)[key] = i; return true;
            case TypePlan.ScalarKind.Int64 when k == JsonKind.Number && e.TryGetInt64(out var l): ((Dictionary<string, long>)dict)[key] = l; return true;
            case TypePlan.ScalarKind.Single when k == JsonKind.Number && e.TryGetDouble(out var f) && float.IsFinite((float)f): ((Dictionary<string, float>)dict)[key] = (float)f; return true;
            case TypePlan.ScalarKind.Double when k == JsonKind.Number && e.TryGetDouble(out var d): ((Dictionary<string, double>)dict)[key] = d; return true;
            case TypePlan.ScalarKind.Bool when k is JsonKind.True or JsonKind.False: ((Dictionary<string, bool>)dict)[key] = k == JsonKind.True; return true;
            case TypePlan.ScalarKind.String when k == JsonKind.String: ((Dictionary<string, string>)dict)[key] = e.GetString()!; return true;
        }
        return false;
    }

    /// <summary>
    /// A null path means the call is immediate and the current path applies. The indexer throws
    /// ArgumentException for a key or item of the wrong type.
    /// </summary>
    void Put(IDictionary dict, object? key, object? item, string? path)
    {
        if (key == null) return; // a missing asset key was already reported
        try { dict[key] = item; }
        catch (ArgumentException ex) { _ctx.Problem(path ?? Path, ex.Message); }
    }

    bool ReadKey(string text, Type t, bool isAsset, out object? key)
    {
        key = null;
        if (isAsset)
        {
            if (text.Length == 0)
            {
                Problem("an empty asset id as a key");
                return false;
            }
            // The key may be null or Deferred here and still count as read; Put drops a null one.
            key = ResolveAsset(t, text, Slot.Entry(0));
            return true;
        }
        if (TryParseKey(text, t, out key)) return true;
        Problem($"the key \"{text}\" is not {TypeRules.Describe(t)}");
        return false;
    }

    static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;
}
