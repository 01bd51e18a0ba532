using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>
/// The fields a save or a content file holds for a type: public instance fields and private ones marked
/// [SaveField], base class first, in declaration order; [NonSaved], events and delegates left out.
/// </summary>
internal static class SavedFields
{
    sealed record Map(FieldInfo[] Ordered, Dictionary<string, FieldInfo> ByName);

    static readonly ConcurrentDictionary<Type, Map> Cache = new();

    public static FieldInfo[] Of(Type t) => Get(t).Ordered;

    public static FieldInfo? Named(Type t, string name) => Get(t).ByName.GetValueOrDefault(name);

    static Map Get(Type t) => Cache.GetOrAdd(t, Build);

    static Map Build(Type t)
    {
        var chain = new List<Type>();
        for (var x = t; x != null && x != typeof(object) && x != typeof(ValueType); x = x.BaseType) chain.Add(x);
        chain.Reverse();
        var result = new List<FieldInfo>();
        foreach (var type in chain)
        {
            var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            SortByToken(declared);
            foreach (var f in declared)
            {
                if (!IsSaved(f)) continue;
                // A derived field hiding a base one of the same name wins.
                result.RemoveAll(r => r.Name == f.Name);
                result.Add(f);
            }
        }
        var byName = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        foreach (var f in result) byName[f.Name] = f;
        return new Map(result.ToArray(), byName);
    }

    // A type's few fields, mostly in order already: a plain insertion sort, with no generic sorter to compile at start-up.
    static void SortByToken(FieldInfo[] fields)
    {
        for (int i = 1; i < fields.Length; i++)
        {
            var f = fields[i];
            int token = f.MetadataToken, j = i - 1;
            for (; j >= 0 && fields[j].MetadataToken > token; j--) fields[j + 1] = fields[j];
            fields[j + 1] = f;
        }
    }

    static bool IsSaved(FieldInfo f)
    {
        if (f.IsLiteral || f.IsStatic) return false;
        if (f.IsDefined(typeof(NonSavedAttribute), false)) return false;
        if (!f.IsPublic && !f.IsDefined(typeof(SaveFieldAttribute), false)) return false;
        return !TypeRules.IsSkipped(f.FieldType);
    }
}
