using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// What the serializer needs to know about a type, worked out once per type: how it is written and read, its saved
/// fields with their names ready encoded, its "$type" text and whether it has a parameterless constructor.
/// </summary>
internal sealed class TypePlan
{
    public enum ScalarKind { None, Bool, String, Int32, Int64, Single, Double, Enum, DateTime, Other }

    public enum Shape { Asset, Scalar, Array, List, Dictionary, OtherCollection, Untyped, NeedsType, Record }

    static readonly ConcurrentDictionary<Type, TypePlan> Cache = new();

    public static TypePlan Of(Type t) => Cache.TryGetValue(t, out var p) ? p : Cache.GetOrAdd(t, static t => new TypePlan(t));

    public readonly Type Type;
    /// <summary>The type itself, or the one a Nullable wraps.</summary>
    public readonly Type Plain;
    public readonly bool IsNullable;
    public readonly Shape Kind;
    public readonly bool IsSceneObject;
    public readonly bool IsSkipped;
    public readonly Type? Element;
    public readonly Type? KeyType;
    public readonly Type? ValueType;
    public readonly bool KeyAllowed;
    public readonly bool KeyIsAsset;
    /// <summary>For a dictionary of string keys and common scalar values: the value kind, read without boxing.</summary>
    public readonly ScalarKind StringKeyedValues;
    /// <summary>Set once making one showed the type has no parameterless constructor (it is then made uninitialised).</summary>
    public bool LacksDefaultConstructor;
    /// <summary>Written as null: scene objects, components, delegates, events.</summary>
    public bool WrittenAsNull => IsSceneObject || IsSkipped;
    StrongBox<JsonEncodedText>? _typeName;
    /// <summary>The "$type" text, encoded on first write.</summary>
    public JsonEncodedText TypeName => (_typeName ??= new(JsonEncodedText.Encode(Plain.FullName ?? Plain.Name))).Value;
    /// <summary>The common scalars, told apart once so reading and writing them is a switch rather than type tests.</summary>
    public readonly ScalarKind Scalar;
    Dictionary<string, object>? _enumValues;
    FieldPlan[]? _fields;
    Dictionary<string, FieldPlan>? _byName;

    TypePlan(Type t)
    {
        Type = t;
        var underlying = Nullable.GetUnderlyingType(t);
        IsNullable = underlying != null;
        Plain = underlying ?? t;
        var p = Plain;
        IsSceneObject = TypeRules.IsSceneObject(p);
        IsSkipped = TypeRules.IsSkipped(p);
        if (TypeRules.IsAsset(p)) Kind = Shape.Asset;
        else if (TypeRules.IsScalar(p)) Kind = Shape.Scalar;
        else if (p.IsArray) { Kind = Shape.Array; Element = p.GetElementType(); }
        else if (TypeRules.ListElement(p) is { } element) { Kind = Shape.List; Element = element; }
        else if (TypeRules.IsDictionary(p))
        {
            Kind = Shape.Dictionary;
            var args = p.GetGenericArguments();
            KeyType = args[0];
            ValueType = args[1];
            KeyAllowed = TypeRules.IsKeyType(KeyType);
            KeyIsAsset = TypeRules.IsAsset(KeyType);
            if (KeyType == typeof(string))
                StringKeyedValues = ValueType == typeof(int) ? ScalarKind.Int32 : ValueType == typeof(long) ? ScalarKind.Int64 :
                    ValueType == typeof(float) ? ScalarKind.Single : ValueType == typeof(double) ? ScalarKind.Double :
                    ValueType == typeof(bool) ? ScalarKind.Bool : ValueType == typeof(string) ? ScalarKind.String : ScalarKind.None;
        }
        else if (TypeRules.IsOtherCollection(p)) Kind = Shape.OtherCollection;
        else if (p == typeof(object)) Kind = Shape.Untyped;
        else if (p.IsAbstract || p.IsInterface) Kind = Shape.NeedsType;
        else Kind = Shape.Record;
        if (Kind == Shape.Scalar)
        {
            Scalar = p == typeof(bool) ? ScalarKind.Bool : p == typeof(string) ? ScalarKind.String : p == typeof(int) ? ScalarKind.Int32 :
                p == typeof(long) ? ScalarKind.Int64 : p == typeof(float) ? ScalarKind.Single : p == typeof(double) ? ScalarKind.Double :
                p.IsEnum ? ScalarKind.Enum : p == typeof(DateTime) ? ScalarKind.DateTime : ScalarKind.Other;
        }
    }

    /// <summary>The saved fields, base class first, in declaration order.</summary>
    public FieldPlan[] Fields
    {
        get
        {
            if (_fields != null) return _fields;
            var saved = SavedFields.Of(Plain);
            var fields = new FieldPlan[saved.Length];
            for (int i = 0; i < fields.Length; i++) fields[i] = new FieldPlan(saved[i], i);
            var byName = new Dictionary<string, FieldPlan>(StringComparer.Ordinal);
            foreach (var f in fields) byName[f.Name] = f;
            _byName = byName;
            return _fields = fields;
        }
    }

    /// <summary>An enum's values by name, any case, boxed once.</summary>
    public bool TryEnumValue(string name, out object? value)
    {
        var map = _enumValues;
        if (map == null)
        {
            map = new Dictionary<string, object>(StringComparer.OrdinalIgnoreCase);
            foreach (var v in Enum.GetValues(Plain)) map.TryAdd(v.ToString()!, v);
            _enumValues = map;
        }
        return map.TryGetValue(name, out value);
    }

    public FieldPlan? Named(string name)
    {
        _ = Fields;
        return _byName!.GetValueOrDefault(name);
    }
}
