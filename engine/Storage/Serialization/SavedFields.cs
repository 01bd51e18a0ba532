using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>
/// The fields a save or a content file holds for a type: public instance fields and private ones marked
/// [SaveField], base class first, in declaration order; [NonSaved], events and delegates left out. Taken from the
/// build's descriptions when every class of the chain has one (<see cref="GeneratedTypes"/>), else by reflection.
/// </summary>
internal static class SavedFields
{
    sealed record Map(SavedField[] Ordered, Dictionary<string, SavedField> ByName);

    static readonly ConcurrentDictionary<Type, Map> Cache = new();

    public static SavedField[] Of(Type t) => Get(t).Ordered;

    public static SavedField? Named(Type t, string name) => Get(t).ByName.GetValueOrDefault(name);

    /// <summary>The fields as reflection finds them, whatever the build described (for comparing the two).</summary>
    public static SavedField[] ByReflection(Type t) => Build(t, described: false).Ordered;

    internal static void ClearCache() => Cache.Clear();

    static Map Get(Type t) => Cache.TryGetValue(t, out var m) ? m : Cache.GetOrAdd(t, static t => Build(t, described: true));

    static Map Build(Type t, bool described)
    {
        var chain = new List<Type>();
        for (var x = t; x != null && x != typeof(object) && x != typeof(ValueType); x = x.BaseType) chain.Add(x);
        chain.Reverse();
        var result = new List<SavedField>();
        var descriptions = described ? Described(chain) : null;
        for (int c = 0; c < chain.Count; c++)
        {
            var type = chain[c];
            if (descriptions != null)
            {
                var d = descriptions[c];
                for (int i = 0; i < d.Fields.Length; i++)
                    if (!TypeRules.IsSkipped(d.Fields[i].FieldType)) Add(result, new SavedField(d, i));
                continue;
            }
            var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            SortByToken(declared);
            foreach (var f in declared)
                if (IsSaved(f)) Add(result, new SavedField(f));
        }
        var byName = new Dictionary<string, SavedField>(StringComparer.Ordinal);
        foreach (var f in result) byName[f.Name] = f;
        return new Map(result.ToArray(), byName);
    }

    // A derived field hiding a base one of the same name wins.
    static void Add(List<SavedField> result, SavedField f)
    {
        result.RemoveAll(r => r.Name == f.Name);
        result.Add(f);
    }

    /// <summary>The build's description of each class of the chain, or null when one has none.</summary>
    static GeneratedType[]? Described(List<Type> chain)
    {
        var found = new GeneratedType[chain.Count];
        for (int i = 0; i < chain.Count; i++)
            if ((found[i] = GeneratedTypes.Of(chain[i])!) == null) return null;
        return found;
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

/// <summary>
/// One saved field, from the build's description or from reflection: its name and type, its declarations, and its
/// value on an owner (boxed). A described field the build could not reach, and anything reflection alone can say
/// (its messages, a compiled accessor), goes through its <see cref="Info"/>, found on first need.
/// </summary>
internal sealed class SavedField
{
    public readonly string Name;
    public readonly Type FieldType;
    public readonly Type DeclaringType;
    public readonly bool IsInitOnly;
    readonly GeneratedField? _described;
    readonly GeneratedType? _owner;
    readonly int _place;
    FieldInfo? _info;

    public SavedField(FieldInfo info)
    {
        _info = info;
        Name = info.Name;
        FieldType = info.FieldType;
        DeclaringType = info.DeclaringType!;
        IsInitOnly = info.IsInitOnly;
    }

    public SavedField(GeneratedType owner, int place)
    {
        _owner = owner;
        _place = place;
        var described = _described = owner.Fields[place];
        Name = described.Name;
        FieldType = described.FieldType;
        DeclaringType = owner.Type;
        IsInitOnly = described.IsInitOnly;
    }

    public FieldInfo Info => _info ??= DeclaringType.GetField(Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        ?? throw new MissingFieldException(DeclaringType.FullName, Name);

    /// <summary>Whether the field declares an attribute of type <paramref name="attribute"/> (inherited ones not counted).</summary>
    public bool IsDefined(Type attribute)
    {
        if (_described == null) return Info.IsDefined(attribute, false);
        foreach (var a in _described.Attributes)
            if (attribute.IsInstanceOfType(a)) return true;
        return false;
    }

    /// <summary>The field's attribute of type <typeparamref name="T"/>, or null.</summary>
    public T? Attribute<T>() where T : Attribute
    {
        if (_described == null) return Info.GetCustomAttribute<T>();
        foreach (var a in _described.Attributes)
            if (a is T found) return found;
        return null;
    }

    public object? GetValue(object owner)
    {
        if (_described is { CanGet: true } && owner != null)
        {
            try { return _owner!.Get(_place, owner); }
            catch (InvalidCastException) { }
        }
        return Info.GetValue(owner);
    }

    /// <summary>Whether the build sets the field (else reflection does).</summary>
    public bool HasSetter => _described is { CanSet: true };

    public void SetValue(object owner, object? value)
    {
        if (_described is { CanSet: true } && owner != null)
        {
            try
            {
                _owner!.Set(_place, owner, value);
                return;
            }
            // Reflection converts what a cast does not (a whole number into a wider one), and words the refusal itself.
            catch (InvalidCastException) { }
        }
        Info.SetValue(owner, value);
    }
}
