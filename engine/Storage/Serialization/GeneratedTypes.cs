using System.Collections.Concurrent;
using System.Reflection;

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
    static readonly ConcurrentDictionary<Type, GeneratedType?> Found = new();
    // Each assembly's descriptions (null: it has none), found once through its SavedTypesAttribute.
    static readonly ConcurrentDictionary<Assembly, GeneratedAccessors?> Sources = new();
    static bool _off = Environment.GetEnvironmentVariable("KW_OFF") == "1";

    /// <summary>Goes up whenever what is used changes (<see cref="UseReflectionOnly"/>), so caches built on it start over.</summary>
    public static int Generation { get; private set; }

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
    public static GeneratedType? Of(Type t) => Found.TryGetValue(t, out var g) ? g : Found.GetOrAdd(t, static t => Find(t));

    static GeneratedType? Find(Type t)
    {
        if (_off || t.ContainsGenericParameters || t.IsPointer || t.IsByRef) return null;
        // A look-up by name is checked against the type: two types never share one description.
        return SourceOf(t.Assembly) is { } source && Key(t) is { } key && source.Find(key) is { } g && g.Type == t ? g : null;
    }

    /// <summary>
    /// Finds an assembly's descriptions and runs their first look-up, which readies the look-up's code: a start-up
    /// does it on a thread of its own before the readers need it, rather than on the first reader while the others wait.
    /// </summary>
    internal static void Prepare(Assembly a) => SourceOf(a)?.Find("");

    static GeneratedAccessors? SourceOf(Assembly a) => Sources.TryGetValue(a, out var s) ? s : Sources.GetOrAdd(a, static a =>
    {
        try { return a.GetCustomAttribute<SavedTypesAttribute>() is { } at ? (GeneratedAccessors?)Activator.CreateInstance(at.Descriptions) : null; }
        // An assembly whose attributes cannot be read is worked out by reflection, as one without descriptions.
        catch (Exception e) when (e is TypeLoadException or FileNotFoundException or FileLoadException or BadImageFormatException
            or MissingMethodException or InvalidCastException or TargetInvocationException) { return null; }
    });

    /// <summary>
    /// The name a description goes by: the full name, and for a closed generic type its definition's full name with
    /// its arguments' keys in brackets (no assembly names, which the build cannot know); null for other shapes.
    /// </summary>
    public static string? Key(Type t)
    {
        if (t.IsArray) return t.GetArrayRank() == 1 && Key(t.GetElementType()!) is { } e ? e + "[]" : null;
        if (!t.IsGenericType) return t.FullName;
        var parts = new List<string>();
        foreach (var a in t.GetGenericArguments())
            if (Key(a) is { } k) parts.Add(k);
            else return null;
        return t.GetGenericTypeDefinition().FullName + "[" + string.Join(",", parts) + "]";
    }
}

/// <summary>Names the generated class that describes the assembly's content types (the build adds it).</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class SavedTypesAttribute(Type descriptions) : Attribute
{
    /// <summary>A <see cref="GeneratedAccessors"/> with a parameterless constructor.</summary>
    public Type Descriptions { get; } = descriptions;
}

/// <summary>
/// One described type: its own saved fields, in declaration order, and whether the build can make one. Making one and
/// reading or setting a field go through the assembly's <see cref="GeneratedAccessors"/> (one object, no delegate per
/// field: a start-up pays for each delegate it makes).
/// </summary>
public sealed class GeneratedType(Type type, GeneratedAccessors accessors, int index, bool canCreate, GeneratedField[] fields)
{
    public Type Type { get; } = type;

    /// <summary>The instance fields it declares that are public or marked [SaveField] and not [NonSaved], in order.</summary>
    public GeneratedField[] Fields { get; } = fields;

    /// <summary>Whether <see cref="Create"/> can make one (through a parameterless constructor code can call).</summary>
    public bool CanCreate { get; } = canCreate;

    public object Create() => accessors.Create(index);

    /// <summary>The value of field <paramref name="field"/> (its place in <see cref="Fields"/>) on <paramref name="owner"/>, boxed.</summary>
    public object? Get(int field, object owner) => accessors.Get(index, field, owner);

    /// <summary>Sets field <paramref name="field"/>; a null sets a value field to its default, as reflection does.</summary>
    public void Set(int field, object owner, object? value) => accessors.Set(index, field, owner, value);
}

/// <summary>
/// A described field: its name, declared type, whether it is read-only, the engine's attributes on it, and whether
/// the build reads and sets it (not where code cannot reach the field: reflection does it then).
/// </summary>
public sealed class GeneratedField(string name, Type fieldType, bool isInitOnly, Attribute[] attributes, bool canGet, bool canSet)
{
    public string Name { get; } = name;
    public Type FieldType { get; } = fieldType;
    public bool IsInitOnly { get; } = isInitOnly;
    /// <summary>The engine's own attributes declared on the field (the rest are of no interest to a reader).</summary>
    public Attribute[] Attributes { get; } = attributes;
    public bool CanGet { get; } = canGet;
    public bool CanSet { get; } = canSet;
}

/// <summary>What an assembly's generated code does for its described types, by the type's number and the field's place.</summary>
public abstract class GeneratedAccessors
{
    /// <summary>The description going by <paramref name="key"/> (see <see cref="GeneratedTypes.Key"/>), or null.</summary>
    public abstract GeneratedType? Find(string key);

    public abstract object Create(int type);

    public abstract object? Get(int type, int field, object owner);

    public abstract void Set(int type, int field, object owner, object? value);
}
