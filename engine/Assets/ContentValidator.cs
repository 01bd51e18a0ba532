using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Engine.Core;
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

    /// <summary>Checks the fields of <paramref name="target"/> read from <paramref name="json"/>; false when a breach cannot be mended.</summary>
    public bool Check(object target, Type t, JsonElement json, string path)
    {
        bool ok = true;
        object? fresh = null;
        bool freshMade = false;
        foreach (var field in SavedFields.Of(t))
        {
            if (path.Length == 0 && _ctx.HadProblem(field.Name)) continue;
            var fieldPath = JsonPath.Field(path, field.Name);
            JsonElement fieldJson = default;
            bool given = json.ValueKind == JsonValueKind.Object && json.TryGetProperty(field.Name, out fieldJson);
            var value = field.GetValue(target);
            var breach = Breach(field, value, given ? fieldJson : null, out var where);
            object? Fresh()
            {
                if (!freshMade) _reader.TryCreate(t, path, out fresh);
                freshMade = true;
                return fresh;
            }
            // A null where a fresh asset holds a list or a record: its users count on one.
            if (breach == null && given && value == null && fieldJson.ValueKind == JsonValueKind.Null && IsListOrRecord(field.FieldType) &&
                Fresh() is { } blank && field.GetValue(blank) != null)
                breach = "null";
            if (breach == null)
            {
                if (given && value != null && !CheckInside(field, value, fieldJson, fieldPath, target)) ok = false;
                continue;
            }
            Fresh();
            var fallback = fresh != null ? field.GetValue(fresh) : null;
            var at = fieldPath + where;
            if (fresh != null && Breach(field, fallback, null, out _, defaultCheck: true) == null)
            {
                field.SetValue(target, fallback);
                _ctx.Mended(at, $"{breach}; the default {Show(fallback)} is used");
            }
            else if (field.GetCustomAttribute<NotEmptyAttribute>()?.Otherwise is { } otherwise && Breach(field, value, null, out _, defaultCheck: true) is "must not be empty")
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
    bool CheckInside(FieldInfo field, object value, JsonElement json, string path, object holder)
    {
        var t = field.FieldType;
        if (IsRecord(t))
        {
            if (json.ValueKind != JsonValueKind.Object) return true;
            bool ok = Check(value, value.GetType(), json, path);
            if (value.GetType().IsValueType) field.SetValue(holder, value);
            return ok;
        }
        var element = t.IsArray ? t.GetElementType() : TypeRules.ListElement(t);
        if (element == null || !IsRecord(element) || value is not IList list || json.ValueKind != JsonValueKind.Array) return true;
        bool all = true;
        int i = 0, slot = 0;
        foreach (var item in json.EnumerateArray())
        {
            var itemPath = JsonPath.Index(path, i++);
            if (item.ValueKind != JsonValueKind.Object || slot >= list.Count) continue;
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

    /// <summary>What is wrong with a field's value (null when nothing); <paramref name="json"/> is the field as the file gives it, or null when absent.</summary>
    static string? Breach(FieldInfo field, object? value, JsonElement? json, out string? where, bool defaultCheck = false)
    {
        where = null;
        var t = field.FieldType;
        bool isAsset = TypeRules.IsAsset(Nullable.GetUnderlyingType(t) ?? t);
        if (field.IsDefined(typeof(RequiredAttribute), false))
        {
            // References are filled in after every file is read, so the file says whether one is given.
            if (defaultCheck) { if (value == null) return "required"; }
            else if (json is not { } j) return "required, missing";
            else if (j.ValueKind == JsonValueKind.Null) return "required, null";
        }
        if (json is { ValueKind: JsonValueKind.Array } list)
        {
            int i = 0;
            foreach (var item in list.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.Null)
                {
                    where = $"[{i}]";
                    return "null entry";
                }
                i++;
            }
        }
        if (field.IsDefined(typeof(NotEmptyAttribute), false))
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
        if (isAsset) return null;
        if (NonFinite(value) is { } bad) return $"{bad} is not a finite number";
        if (field.GetCustomAttribute<RangeAttribute>() is { } range && OutOfRange(value, range) is { } outside)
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

    static bool Finite(params float[] values) => values.All(float.IsFinite);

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
