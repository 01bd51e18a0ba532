using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text;
using Engine.Core;
using Engine.Storage.Json;
using Engine.Storage.Serialization;

namespace Engine.Assets;

/// <summary>
/// Checks what a content type declares of its fields ([Required], [NotEmpty], [Range]) and, for every field,
/// that its numbers are finite and its lists hold no null entry. A breach is reported once; the field takes
/// its type's default when that default passes the same checks, else the asset is left out.
/// </summary>
internal sealed class ContentValidator
{
    readonly ContentReadContext _ctx;
    readonly GraphReader _reader;

    public ContentValidator(ContentReadContext context, GraphReader reader)
    {
        _ctx = context;
        _reader = reader;
    }

    /// <summary>Works out the checks of a type's fields ahead of its first asset.</summary>
    public static void Prepare(Type t) => FieldRule.Of(t);

    /// <summary>Checks the fields of <paramref name="target"/> read from <paramref name="json"/>; false when a breach cannot be mended.</summary>
    public bool Check(object target, Type t, JsonNode json, string path)
    {
        bool ok = true;
        object? fresh = null;
        bool freshMade = false;
        bool isObject = json.Kind == JsonKind.Object;
        foreach (var rule in FieldRule.Of(t))
        {
            var field = rule.Field;
            if (path.Length == 0 && _ctx.HadProblem(field.Name)) continue;
            JsonNode fieldJson = default;
            bool given = isObject && json.TryGetProperty(rule.Utf8, out fieldJson);
            var value = field.GetValue(target);
            var breach = Breach(rule, value, given ? fieldJson : null, out var where);
            object? Fresh()
            {
                if (!freshMade) _reader.TryCreate(t, path, out fresh);
                freshMade = true;
                return fresh;
            }
            // A null where a fresh asset holds a list or a record: its users count on one.
            if (breach == null && given && value == null && fieldJson.Kind == JsonKind.Null && IsListOrRecord(field.FieldType) &&
                Fresh() is { } blank && field.GetValue(blank) != null)
                breach = "null";
            if (breach == null)
            {
                if (given && value != null && rule.Inside != Inside.None && !CheckInside(rule, value, fieldJson, JsonPath.Field(path, field.Name), target)) ok = false;
                continue;
            }
            Fresh();
            var fallback = fresh != null ? field.GetValue(fresh) : null;
            var at = JsonPath.Field(path, field.Name) + where;
            if (fresh != null && Breach(rule, fallback, null, out _, defaultCheck: true) == null)
            {
                field.SetValue(target, fallback);
                _ctx.Mended(at, $"{breach}; the default {Show(fallback)} is used");
            }
            else if (rule.Otherwise is { } otherwise && Breach(rule, value, null, out _, defaultCheck: true) is "must not be empty")
                _ctx.Mended(at, $"{breach}; {otherwise}");
            else
            {
                _ctx.Problem(at, $"{breach}; asset left out");
                ok = false;
            }
        }
        return ok;
    }

    /// <summary>Records inside a field (one object, or the items of a list or array) are checked by their own declarations.</summary>
    bool CheckInside(FieldRule rule, object value, JsonNode json, string path, object holder)
    {
        if (rule.Inside == Inside.Record)
        {
            if (json.Kind != JsonKind.Object) return true;
            bool ok = Check(value, value.GetType(), json, path);
            if (value.GetType().IsValueType) rule.Field.SetValue(holder, value);
            return ok;
        }
        if (value is not IList list || json.Kind != JsonKind.Array) return true;
        bool all = true;
        int i = 0, slot = 0;
        foreach (var item in json.EnumerateArray())
        {
            var itemPath = JsonPath.Index(path, i++);
            if (item.Kind != JsonKind.Object || slot >= list.Count) continue;
            var entry = list[slot++];
            if (entry == null) continue;
            if (!Check(entry, entry.GetType(), item, itemPath)) all = false;
            if (entry.GetType().IsValueType) list[slot - 1] = entry;
        }
        return all;
    }

    static bool IsListOrRecord(Type t) => !t.IsValueType && t != typeof(string) && !TypeRules.IsAsset(t) && !TypeRules.IsSceneObject(t);

    static bool IsRecord(Type t) =>
        !TypeRules.IsScalar(t) && !TypeRules.IsAsset(t) && !t.IsArray && TypeRules.ListElement(t) == null &&
        !TypeRules.IsDictionary(t) && t != typeof(object) && !t.IsAbstract && !t.IsInterface && !TypeRules.IsSceneObject(t);

    enum Inside : byte { None, Record, Records }

    /// <summary>What the checks need of one field, read from its declarations once per type.</summary>
    sealed class FieldRule
    {
        static readonly ConcurrentDictionary<Type, FieldRule[]> Cache = new();

        public readonly FieldInfo Field;
        public readonly byte[] Utf8;
        public readonly bool IsAsset;
        public readonly bool Required;
        public readonly bool NotEmpty;
        /// <summary>What the asset uses in place of an empty value (<see cref="NotEmptyAttribute.Otherwise"/>).</summary>
        public readonly string? Otherwise;
        public readonly RangeAttribute? Range;
        public readonly Inside Inside;
        /// <summary>False for lists whose items cannot hold a number that is not finite (whole numbers, records of their own).</summary>
        public readonly bool ItemsMayBeNonFinite;

        FieldRule(FieldInfo field)
        {
            Field = field;
            Utf8 = Encoding.UTF8.GetBytes(field.Name);
            var t = field.FieldType;
            IsAsset = TypeRules.IsAsset(Nullable.GetUnderlyingType(t) ?? t);
            Required = field.IsDefined(typeof(RequiredAttribute), false);
            // Asking whether an attribute is there is much cheaper than making it, and most fields have none.
            var notEmpty = field.IsDefined(typeof(NotEmptyAttribute), false) ? field.GetCustomAttribute<NotEmptyAttribute>() : null;
            NotEmpty = notEmpty != null;
            Otherwise = notEmpty?.Otherwise;
            Range = !IsAsset && field.IsDefined(typeof(RangeAttribute), false) ? field.GetCustomAttribute<RangeAttribute>() : null;
            var element = t.IsArray ? t.GetElementType() : TypeRules.ListElement(t);
            Inside = IsRecord(t) ? Inside.Record : element != null && IsRecord(element) ? Inside.Records : Inside.None;
            // Items of a class type are never numbers; only values, or items typed as object or an interface, may be.
            ItemsMayBeNonFinite = element == null || element == typeof(object) || element == typeof(ValueType) || element.IsInterface
                || (element.IsValueType && HoldsFloats(Nullable.GetUnderlyingType(element) ?? element));
        }

        public static FieldRule[] Of(Type t) =>
            Cache.TryGetValue(t, out var rules) ? rules : Cache.GetOrAdd(t, static t => SavedFields.Of(t).Select(f => new FieldRule(f)).ToArray());
    }

    /// <summary>What is wrong with a field's value (null when nothing); <paramref name="json"/> is the field as the file gives it, or null when absent.</summary>
    static string? Breach(FieldRule rule, object? value, JsonNode? json, out string? where, bool defaultCheck = false)
    {
        where = null;
        if (rule.Required)
        {
            // References are filled in after every file is read, so the file says whether one is given.
            if (defaultCheck) { if (value == null) return "required"; }
            else if (json is not { } j) return "required, missing";
            else if (j.Kind == JsonKind.Null) return "required, null";
        }
        if (json is { Kind: JsonKind.Array } list)
        {
            int i = 0;
            foreach (var item in list.EnumerateArray())
            {
                if (item.Kind == JsonKind.Null)
                {
                    where = $"[{i}]";
                    return "null entry";
                }
                i++;
            }
        }
        if (rule.NotEmpty)
        {
            bool empty = value switch
            {
                null => true,
                string s => string.IsNullOrWhiteSpace(s),
                ICollection c => c.Count == 0,
                _ => false,
            };
            if (empty) return "must not be empty";
        }
        if (rule.IsAsset) return null;
        if ((rule.ItemsMayBeNonFinite || value is not IList) && NonFinite(value) is { } bad) return $"{bad} is not a finite number";
        if (rule.Range is { } range && OutOfRange(value, range) is { } outside)
            return $"{Show(outside)} is out of range [{Num(range.Min)}, {Num(range.Max)}]";
        return null;
    }

    static string? NonFinite(object? value)
    {
        switch (value)
        {
            case float f: return float.IsFinite(f) ? null : f.ToString(CultureInfo.InvariantCulture);
            case double d: return double.IsFinite(d) ? null : Num(d);
            case Vector2 v: return Finite(v.X, v.Y) ? null : v.ToString();
            case Vector3 v: return Finite(v.X, v.Y, v.Z) ? null : v.ToString();
            case Vector4 v: return Finite(v.X, v.Y, v.Z, v.W) ? null : v.ToString();
            case Quaternion q: return Finite(q.X, q.Y, q.Z, q.W) ? null : q.ToString();
            case Color c: return Finite(c.r, c.g, c.b, c.a) ? null : $"colour {c}";
            case IList list when value is not string:
                foreach (var item in list)
                    if (item is not null && !item.GetType().IsClass && NonFinite(item) is { } bad) return bad;
                return null;
            default: return null;
        }
    }

    static bool HoldsFloats(Type t) =>
        t == typeof(float) || t == typeof(double) || t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) ||
        t == typeof(Quaternion) || t == typeof(Color);

    static bool Finite(float a, float b, float c = 0, float d = 0) => float.IsFinite(a) && float.IsFinite(b) && float.IsFinite(c) && float.IsFinite(d);

    static object? OutOfRange(object? value, RangeAttribute range)
    {
        if (value is IList list)
        {
            foreach (var item in list)
                if (OutOfRange(item, range) is { } bad) return bad;
            return null;
        }
        if (value == null || !TypeRules.IsNumber(value.GetType())) return null;
        var d = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        return d < range.Min || d > range.Max ? value : null;
    }

    static string Num(double d) => d switch
    {
        double.MaxValue => "max",
        double.MinValue => "min",
        _ => d.ToString("R", CultureInfo.InvariantCulture),
    };

    static string Show(object? value) => value switch
    {
        null => "(none)",
        string s => $"\"{s}\"",
        float f => f.ToString(CultureInfo.InvariantCulture),
        double d => Num(d),
        ICollection { Count: 0 } => "(empty)",
        ICollection c => $"({c.Count} entries)",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
