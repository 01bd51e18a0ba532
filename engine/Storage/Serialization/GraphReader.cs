using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Engine.Core;

namespace Engine.Storage.Serialization;

/// <summary>
/// Builds objects from JSON by the same field rules as the writer. A value of the wrong kind is reported and
/// the member keeps its default; an unknown "$type" gives null. Asset ids go through the context.
/// </summary>
internal sealed partial class GraphReader
{
    /// <summary>Stands for a value that a queued patch fills in later; the caller leaves a placeholder.</summary>
    public static readonly object Deferred = new();

    readonly ReadContext _ctx;

    public GraphReader(ReadContext context) => _ctx = context;

    public bool TryRead(JsonElement e, Type t, string path, Action<object?> patch, out object? value)
    {
        value = null;
        var underlying = Nullable.GetUnderlyingType(t);
        if (e.ValueKind == JsonValueKind.Null)
        {
            if (!t.IsValueType || underlying != null) return true;
            return Fail(path, t, e);
        }
        if (underlying != null) t = underlying;

        // Scene objects are never kept in saves or content.
        if (TypeRules.IsSceneObject(t)) return true;

        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty("$type", out var typeName) && !TypeRules.IsScalar(t))
            return ReadTagged(e, typeName, t, path, patch, out value);

        if (TypeRules.IsAsset(t)) return ReadAssetId(e, t, path, patch, out value);
        if (TypeRules.IsScalar(t)) return ReadScalar(e, t, path, out value);
        if (t.IsArray) return ReadArray(e, t, path, out value);
        if (TypeRules.ListElement(t) is { } element) return ReadList(e, t, element, path, out value);
        if (TypeRules.IsDictionary(t)) return ReadDictionary(e, t, path, out value);
        if (t == typeof(object)) return ReadUntyped(e, path, out value);
        if (t.IsAbstract || t.IsInterface)
        {
            _ctx.Problem(path, $"a {TypeRules.Name(t)} needs a \"$type\" naming its concrete type");
            return false;
        }
        if (TypeRules.IsOtherCollection(t) || TypeRules.IsSkipped(t))
        {
            _ctx.Problem(path, $"{TypeRules.Name(t)} cannot be read from a file");
            return false;
        }
        return ReadRecord(e, t, path, patch, out value);
    }

    /// <summary>Sets the fields of <paramref name="target"/> from a JSON object; names for which <paramref name="reserved"/> is true are left alone.</summary>
    public void ReadFields(object target, Type t, JsonElement obj, string path, Func<string, bool>? reserved = null)
    {
        foreach (var prop in obj.EnumerateObject())
        {
            if (prop.Name == "$type" || reserved?.Invoke(prop.Name) == true) continue;
            var fieldPath = JsonPath.Field(path, prop.Name);
            var field = SavedFields.Named(t, prop.Name);
            if (field == null)
            {
                _ctx.UnknownField(fieldPath);
                continue;
            }
            var box = target;
            if (!TryRead(prop.Value, field.FieldType, fieldPath, v => Set(field, box, v, fieldPath), out var value)) continue;
            if (value != Deferred) Set(field, target, value, fieldPath);
        }
    }

    void Set(FieldInfo field, object target, object? value, string path)
    {
        try { field.SetValue(target, value); }
        catch (Exception ex) when (ex is ArgumentException or FieldAccessException or TargetException)
        {
            _ctx.Problem(path, $"cannot be set: {ex.Message}");
        }
    }

    bool ReadTagged(JsonElement e, JsonElement typeName, Type declared, string path, Action<object?> patch, out object? value)
    {
        value = null;
        var name = typeName.ValueKind == JsonValueKind.String ? typeName.GetString() : null;
        if (string.IsNullOrEmpty(name))
        {
            _ctx.Problem(path, "\"$type\" is not a type name");
            return false;
        }
        var concrete = TypeIndex.FindByFullName(name);
        if (concrete == null)
        {
            // An unknown type gives null rather than a half-built object.
            _ctx.Missing(path, $"unknown type \"{name}\"; left null");
            return true;
        }
        if (!declared.IsAssignableFrom(concrete) || TypeRules.IsSkipped(concrete) || TypeRules.IsSceneObject(concrete) || concrete.IsAbstract || concrete.IsInterface)
        {
            _ctx.Problem(path, $"type \"{name}\" cannot stand for a {TypeRules.Name(declared)}");
            return false;
        }
        if (e.TryGetProperty("$value", out var inner)) return TryRead(inner, concrete, path, patch, out value);
        if (TypeRules.IsAsset(concrete) || TypeRules.IsScalar(concrete) || concrete.IsArray || TypeRules.ListElement(concrete) != null || TypeRules.IsDictionary(concrete))
        {
            _ctx.Problem(path, $"a tagged {TypeRules.Name(concrete)} needs a \"$value\"");
            return false;
        }
        return ReadRecord(e, concrete, path, patch, out value);
    }

    bool ReadRecord(JsonElement e, Type t, string path, Action<object?> patch, out object? value)
    {
        value = null;
        if (e.ValueKind != JsonValueKind.Object) return Fail(path, t, e);
        if (!TryCreate(t, path, out var instance)) return false;
        int before = _ctx.PendingCount;
        ReadFields(instance, t, e, path);
        // A struct is copied into its holder: once its own references are patched, copy it in again.
        if (t.IsValueType && _ctx.PendingCount != before) _ctx.Defer(() => patch(instance));
        value = instance;
        return true;
    }

    /// <summary>A fresh object with the type's own defaults: the parameterless constructor when there is one, else uninitialised.</summary>
    public bool TryCreate(Type t, string path, out object instance)
    {
        instance = null!;
        try
        {
            if (t.IsValueType || t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null)
                instance = Activator.CreateInstance(t, nonPublic: true)!;
            else instance = RuntimeHelpers.GetUninitializedObject(t);
            return true;
        }
        catch (Exception ex) when (ex is TargetInvocationException or MemberAccessException or ArgumentException or NotSupportedException or TypeLoadException)
        {
            _ctx.Problem(path, $"a {TypeRules.Name(t)} could not be made: {(ex.InnerException ?? ex).Message}");
            return false;
        }
    }

    bool ReadAssetId(JsonElement e, Type t, string path, Action<object?> patch, out object? value)
    {
        value = null;
        var id = e.ValueKind == JsonValueKind.String ? e.GetString() : null;
        if (string.IsNullOrEmpty(id)) return Fail(path, t, e);
        if (!_ctx.ResolveAsset(t, id, path, patch, out var asset))
        {
            value = Deferred;
            return true;
        }
        value = asset;
        return true;
    }

    bool ReadUntyped(JsonElement e, string path, out object? value)
    {
        value = null;
        switch (e.ValueKind)
        {
            case JsonValueKind.String: value = e.GetString(); return true;
            case JsonValueKind.True: value = true; return true;
            case JsonValueKind.False: value = false; return true;
            case JsonValueKind.Number:
                value = e.TryGetInt32(out var i) ? i : e.TryGetInt64(out var l) ? l : e.GetDouble();
                return true;
            default:
                _ctx.Problem(path, $"found {JsonPath.Kind(e)} without a \"$type\" for a member of type object");
                return false;
        }
    }

    bool Fail(string path, Type t, JsonElement found)
    {
        _ctx.Problem(path, $"expected {TypeRules.Describe(t)}, found {JsonPath.Kind(found)}");
        return false;
    }
}
