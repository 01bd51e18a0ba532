using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Storage.Serialization;

/// <summary>
/// What the build wrote down about an assembly's own saved types (see engine-gen/): how to make one, and its declared
/// saved fields with their declarations and typed ways to read and set them. The content reader and the save
/// serializer use it in place of reflection, which a start-up pays for type by type; a type the build did not
/// describe (a generic one, one of an assembly built without the generator) is worked out by reflection, and
/// both ways give the same fields in the same order.
/// </summary>
public static class GeneratedTypes
{
    static readonly object Gate = new();
    static (Assembly Assembly, Func<Type, GeneratedType?> Find)[] _sources = [];
    static readonly ConcurrentDictionary<Type, GeneratedType?> Found = new();
    static bool _off;

    /// <summary>Goes up whenever what is used changes (<see cref="UseReflectionOnly"/>), so caches built on it start over.</summary>
    public static int Generation { get; private set; }

    /// <summary>Hands over an assembly's descriptions (its generated module initializer calls this).</summary>
    public static void Register(Assembly assembly, Func<Type, GeneratedType?> find)
    {
        lock (Gate) _sources = [.. _sources.Where(s => s.Assembly != assembly), (assembly, find)];
    }

    /// <summary>
    /// Works every type out by reflection (true) or takes the build's descriptions again (false); the serializer's
    /// caches start over. Only for comparing the two ways: nothing may be read or written meanwhile.
    /// </summary>
    public static void UseReflectionOnly(bool on)
    {
        lock (Gate)
        {
            _off = on;
            Found.Clear();
            TypePlan.ClearCache();
            SavedFields.ClearCache();
            Generation++;
        }
    }

    /// <summary>The build's description of <paramref name="t"/> itself (not of its bases), or null.</summary>
    public static GeneratedType? Of(Type t) => Found.TryGetValue(t, out var g) ? g : Found.GetOrAdd(t, Find);

    static GeneratedType? Find(Type t)
    {
        if (_off || t.ContainsGenericParameters || t.IsArray || t.IsPointer || t.IsByRef) return null;
        var find = SourceOf(t.Assembly);
        if (find == null)
        {
            // An assembly registers from its module initializer, which a type met by reflection alone has not run yet.
            RuntimeHelpers.RunModuleConstructor(t.Module.ModuleHandle);
            find = SourceOf(t.Assembly);
        }
        // A look-up by name is checked against the type: two types never share one description.
        return find != null && find(t) is { } g && g.Type == t ? g : null;
    }

    static Func<Type, GeneratedType?>? SourceOf(Assembly a)
    {
        foreach (var (assembly, find) in _sources)
            if (assembly == a) return find;
        return null;
    }
}

/// <summary>One described type: its maker (null: reflection makes it) and its own saved fields, in declaration order.</summary>
public sealed class GeneratedType(Type type, Func<object>? create, GeneratedField[] fields)
{
    public Type Type { get; } = type;

    /// <summary>A new one through its parameterless constructor; null when it has none the build could call.</summary>
    public Func<object>? Create { get; } = create;

    /// <summary>The instance fields it declares that are public or marked [SaveField] and not [NonSaved], in order.</summary>
    public GeneratedField[] Fields { get; } = fields;
}

/// <summary>
/// A described field: its name, declared type, whether it is read-only, the engine's attributes on it, and a getter
/// and setter on a boxed owner (null where the build could not reach the field: reflection does it then).
/// </summary>
public sealed class GeneratedField(string name, Type fieldType, bool isInitOnly, Attribute[] attributes,
    Func<object, object?>? get, Action<object, object?>? set)
{
    public string Name { get; } = name;
    public Type FieldType { get; } = fieldType;
    public bool IsInitOnly { get; } = isInitOnly;
    /// <summary>The engine's own attributes declared on the field (the rest are of no interest to a reader).</summary>
    public Attribute[] Attributes { get; } = attributes;
    public Func<object, object?>? Get { get; } = get;
    public Action<object, object?>? Set { get; } = set;
}
