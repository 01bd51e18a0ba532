using System.Collections;
using System.Text.Json;

namespace Engine.Storage.Serialization;

internal sealed partial class GraphReader
{
    // A bad item is reported and left out; the rest of the collection is kept.

    bool ReadArray(JsonElement e, Type t, string path, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Array || t.GetArrayRank() != 1) return Fail(path, t, e);
        var element = t.GetElementType()!;
        var items = new List<object?>();
        Array? result = null;
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            int slot = items.Count;
            if (TryRead(item, element, JsonPath.Index(path, i++), v => result!.SetValue(v, slot), out var v))
                items.Add(v == Deferred ? null : v);
        }
        result = Array.CreateInstance(element, items.Count);
        for (int k = 0; k < items.Count; k++)
            if (items[k] != null) result.SetValue(items[k], k);
        value = result;
        return true;
    }

    bool ReadList(JsonElement e, Type t, Type element, string path, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Array) return Fail(path, t, e);
        if (!TryCreate(t, path, out var created)) return false;
        var list = (IList)created;
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            int slot = list.Count;
            if (!TryRead(item, element, JsonPath.Index(path, i++), v => list[slot] = v, out var v)) continue;
            list.Add(v == Deferred ? DefaultOf(element) : v);
        }
        value = list;
        return true;
    }

    bool ReadDictionary(JsonElement e, Type t, string path, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Object) return Fail(path, t, e);
        var args = t.GetGenericArguments();
        if (!TypeRules.IsKeyType(args[0]))
        {
            _ctx.Problem(path, $"dictionary keys of type {TypeRules.Name(args[0])} cannot be read");
            return false;
        }
        if (!TryCreate(t, path, out var created)) return false;
        var dict = (IDictionary)created;
        foreach (var prop in e.EnumerateObject())
        {
            var entryPath = JsonPath.Key(path, prop.Name);
            var entry = new object?[2];
            int before = _ctx.PendingCount;
            if (!ReadKey(prop.Name, args[0], entryPath, k => entry[0] = k, out var key)) continue;
            if (!TryRead(prop.Value, args[1], entryPath, v => entry[1] = v, out var item)) continue;
            if (key != Deferred) entry[0] = key;
            if (item != Deferred) entry[1] = item;
            // An entry whose key or value is still to be resolved goes in once both are known.
            if (_ctx.PendingCount != before) _ctx.Defer(() => Put(dict, entry, entryPath));
            else Put(dict, entry, entryPath);
        }
        value = dict;
        return true;
    }

    void Put(IDictionary dict, object?[] entry, string path)
    {
        if (entry[0] == null) return; // a missing asset key was already reported
        try { dict[entry[0]!] = entry[1]; }
        catch (ArgumentException ex) { _ctx.Problem(path, ex.Message); }
    }

    bool ReadKey(string text, Type t, string path, Action<object?> patch, out object? key)
    {
        key = null;
        if (TypeRules.IsAsset(t))
        {
            if (text.Length == 0)
            {
                _ctx.Problem(path, "an empty asset id as a key");
                return false;
            }
            if (!_ctx.ResolveAsset(t, text, path, patch, out var asset)) key = Deferred;
            else key = asset;
            return true;
        }
        if (TryParseKey(text, t, out key)) return true;
        _ctx.Problem(path, $"the key \"{text}\" is not {TypeRules.Describe(t)}");
        return false;
    }

    static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;
}
