using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// Values of a save that named something the game does not have now (an asset id, a "$type"), kept as they were
/// read beside the object that holds them: while the field (or the list item) is still empty, the writer puts the
/// old value back, so a record comes through a run without its content and is whole again when the content is back.
/// </summary>
internal static class KeptValues
{
    static readonly ConditionalWeakTable<object, Dictionary<string, JsonNode>> Fields = new();
    static readonly ConditionalWeakTable<IList, Dictionary<int, JsonNode>> Items = new();
    // Nothing was ever kept: the writer skips the look-ups.
    static volatile bool _any;

    public static bool Any => _any;

    public static void KeepField(object owner, string field, JsonNode value)
    {
        _any = true;
        lock (Fields) Fields.GetOrCreateValue(owner)[field] = value;
    }

    public static void KeepItem(IList list, int index, JsonNode value)
    {
        _any = true;
        lock (Items) Items.GetOrCreateValue(list)[index] = value;
    }

    public static bool TryField(object owner, string field, out JsonNode value)
    {
        value = default;
        lock (Fields) return Fields.TryGetValue(owner, out var kept) && kept.TryGetValue(field, out value);
    }

    public static bool TryItem(IList list, int index, out JsonNode value)
    {
        value = default;
        lock (Items) return Items.TryGetValue(list, out var kept) && kept.TryGetValue(index, out value);
    }
}
