using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// Builds objects from JSON by the same field rules as the writer. A value of the wrong kind is reported and
/// the member keeps its default; an unknown "$type" gives null. Asset ids go through the context. The path of a
/// value and the patch that fills it in later are made only when a message or a deferred reference needs them.
/// </summary>
internal sealed partial class GraphReader
{
    /// <summary>Stands for a value that a queued patch fills in later; the caller leaves a placeholder.</summary>
    public static readonly object Deferred = new();

    readonly ReadContext _ctx;
    readonly PathTrail _path = new();
    // How many values named something the game does not have; a field read that raises it may keep its value.
    int _missing;

    public GraphReader(ReadContext context) => _ctx = context;

    public bool TryRead(JsonNode e, Type t, string path, Action<object?> patch, out object? value)
    {
        _path.Reset(path);
        return Read(e, TypePlan.Of(t), Slot.Call(patch), out value);
    }

    /// <summary>Sets the fields of <paramref name="target"/> from a JSON object; names for which <paramref name="reserved"/> is true are left alone.</summary>
    public void ReadFields(object target, Type t, JsonNode obj, string path, Func<string, bool>? reserved = null)
    {
        _path.Reset(path);
        ReadFieldsInto(target, TypePlan.Of(t), obj, reserved);
    }

    /// <summary>A fresh object with the type's own defaults: the parameterless constructor when there is one, else uninitialised.</summary>
    public bool TryCreate(Type t, string path, out object instance)
    {
        _path.Reset(path);
        return TryCreate(TypePlan.Of(t), out instance);
    }

    string Path => _path.ToString();

    void Problem(string message) => _ctx.Problem(Path, message);

    void Missing(string message)
    {
        _missing++;
        _ctx.Missing(Path, message);
    }

    bool Read(JsonNode e, TypePlan plan, in Slot slot, out object? value)
    {
        value = null;
        if (e.Kind == JsonKind.Null)
        {
            if (!plan.Type.IsValueType || plan.IsNullable) return true;
            return Fail(plan.Type, e);
        }
        var t = plan.Plain;

        // Scene objects are never kept in saves or content.
        if (plan.IsSceneObject) return true;

        if (e.Kind == JsonKind.Object && plan.Kind != TypePlan.Shape.Scalar && e.TryGetProperty("$type"u8, out var typeName))
            return ReadTagged(e, typeName, plan, slot, out value);

        switch (plan.Kind)
        {
            case TypePlan.Shape.Asset: return ReadAssetId(e, plan, slot, out value);
            case TypePlan.Shape.Scalar: return ReadScalar(e, plan, out value);
            case TypePlan.Shape.Array: return ReadArray(e, plan, out value);
            case TypePlan.Shape.List: return ReadList(e, plan, out value);
            case TypePlan.Shape.Dictionary: return ReadDictionary(e, plan, out value);
            case TypePlan.Shape.Untyped: return ReadUntyped(e, out value);
        }
        if (t.IsAbstract || t.IsInterface)
        {
            Problem($"a {TypeRules.Name(t)} needs a \"$type\" naming its concrete type");
            return false;
        }
        if (plan.Kind == TypePlan.Shape.OtherCollection || plan.IsSkipped)
        {
            Problem($"{TypeRules.Name(t)} cannot be read from a file");
            return false;
        }
        return ReadRecord(e, plan, slot, out value);
    }

    void ReadFieldsInto(object target, TypePlan plan, JsonNode obj, Func<string, bool>? reserved)
    {
        var fields = plan.Fields;
        bool strict = _ctx.Strict;
        // Which fields the file gave, for a strict read: a bit each, a list only for a type of many fields.
        ulong seen = 0;
        bool[]? seenMany = strict && fields.Length > 64 ? new bool[fields.Length] : null;
        int next = 0;
        bool unknown = false;
        foreach (var prop in obj.EnumerateObject())
        {
            if (prop.NameEquals("$type"u8)) continue;
            string? name = null;
            if (reserved != null)
            {
                name = prop.Name;
                if (reserved(name)) continue;
            }
            // Files list the fields in declaration order: try the next one before looking the name up.
            FieldPlan? field = next < fields.Length && prop.NameEquals(fields[next].Utf8) ? fields[next] : null;
            if (field == null)
            {
                name ??= prop.Name;
                field = plan.Named(name);
                if (field == null)
                {
                    _path.Field(name);
                    _ctx.UnknownField(Path);
                    _path.Pop();
                    unknown = true;
                    continue;
                }
            }
            next = field.Order + 1;
            if (strict)
            {
                if (seenMany != null) seenMany[field.Order] = true;
                else seen |= 1UL << field.Order;
                if (prop.Value.Kind == JsonKind.Null) CheckNull(target, field);
            }
            if (field.Direct != TypePlan.ScalarKind.None && field.TryReadDirect(prop.Value, target)) continue;
            _path.Field(field.Name);
            int missing = _missing;
            if (Read(prop.Value, field.Plan, Slot.Field(target, field), out var value) && value != Deferred) Set(field, target, value, null);
            if (value == null && _missing != missing && _ctx.KeepsUnresolved && prop.Value.Kind != JsonKind.Null)
                KeptValues.KeepField(target, field.Name, prop.Value);
            _path.Pop();
        }
        if (!strict) return;
        for (int i = 0; i < fields.Length; i++)
        {
            bool given = seenMany != null ? seenMany[i] : (seen & (1UL << i)) != 0;
            if (given) continue;
            // A field older saves lack is no damage, unless a name the type does not know stands beside it: a misspelling.
            if (!fields[i].MayBeAbsent) Problem($"has no \"{fields[i].Name}\"");
            else if (unknown) Problem($"has no \"{fields[i].Name}\" but a field it does not know");
        }
    }

    /// <summary>A null the game never writes: a field marked never null, or one whose fresh value is not null.</summary>
    void CheckNull(object target, FieldPlan field)
    {
        if (field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) == null) return;
        bool damage = field.NeverNull || (!field.Plan.IsSceneObject && field.Info.GetValue(target) != null);
        if (!damage) return;
        _path.Field(field.Name);
        Problem($"is null, which a saved {TypeRules.Name(field.Info.DeclaringType!)} never holds");
        _path.Pop();
    }

    void Set(FieldPlan field, object target, object? value, string? path)
    {
        try { field.SetBoxed(target, value); }
        catch (Exception ex) when (ex is ArgumentException or FieldAccessException or TargetException)
        {
            _ctx.Problem(path ?? Path, $"cannot be set: {ex.Message}");
        }
    }

    bool ReadTagged(JsonNode e, JsonNode typeName, TypePlan declared, in Slot slot, out object? value)
    {
        value = null;
        var name = typeName.Kind == JsonKind.String ? typeName.GetString() : null;
        if (string.IsNullOrEmpty(name))
        {
            Problem("\"$type\" is not a type name");
            return false;
        }
        var concrete = TypeIndex.FindByFullName(name);
        if (concrete == null)
        {
            // An unknown type gives null rather than a half-built object.
            Missing($"unknown type \"{name}\"; left null");
            return true;
        }
        var plan = TypePlan.Of(concrete);
        if (!declared.Plain.IsAssignableFrom(concrete) || plan.IsSkipped || plan.IsSceneObject || concrete.IsAbstract || concrete.IsInterface)
        {
            Problem($"type \"{name}\" cannot stand for a {TypeRules.Name(declared.Plain)}");
            return false;
        }
        if (e.TryGetProperty("$value"u8, out var inner)) return Read(inner, plan, slot, out value);
        if (plan.Kind is TypePlan.Shape.Asset or TypePlan.Shape.Scalar or TypePlan.Shape.Array or TypePlan.Shape.List or TypePlan.Shape.Dictionary)
        {
            Problem($"a tagged {TypeRules.Name(concrete)} needs a \"$value\"");
            return false;
        }
        return ReadRecord(e, plan, slot, out value);
    }

    bool ReadRecord(JsonNode e, TypePlan plan, in Slot slot, out object? value)
    {
        value = null;
        if (e.Kind != JsonKind.Object) return Fail(plan.Plain, e);
        if (!TryCreate(plan, out var instance)) return false;
        int before = _ctx.PendingCount;
        ReadFieldsInto(instance, plan, e, null);
        // A struct is copied into its holder: once its own references are patched, copy it in again.
        if (plan.Plain.IsValueType && _ctx.PendingCount != before)
        {
            var patch = slot.ToAction(this, Path);
            _ctx.Defer(() => patch(instance));
        }
        value = instance;
        return true;
    }

    bool TryCreate(TypePlan plan, out object instance)
    {
        instance = null!;
        var t = plan.Plain;
        try
        {
            // Activator keeps the constructor it found for the type; the plan keeps that there is none. Asking
            // Activator first spares every type a look through its constructors.
            if (plan.LacksDefaultConstructor) instance = RuntimeHelpers.GetUninitializedObject(t);
            else
            {
                try { instance = Activator.CreateInstance(t, nonPublic: true)!; }
                catch (MissingMethodException) when (!t.IsValueType && !t.IsAbstract && !t.IsInterface)
                {
                    plan.LacksDefaultConstructor = true;
                    instance = RuntimeHelpers.GetUninitializedObject(t);
                }
            }
            return true;
        }
        catch (Exception ex) when (ex is TargetInvocationException or MemberAccessException or ArgumentException or NotSupportedException or TypeLoadException)
        {
            Problem($"a {TypeRules.Name(t)} could not be made: {(ex.InnerException ?? ex).Message}");
            return false;
        }
    }

    bool ReadAssetId(JsonNode e, TypePlan plan, in Slot slot, out object? value)
    {
        value = null;
        var id = e.Kind == JsonKind.String ? e.GetString() : null;
        if (string.IsNullOrEmpty(id)) return Fail(plan.Plain, e);
        value = ResolveAsset(plan.Plain, id, slot);
        return true;
    }

    /// <summary>The asset, null when it cannot be had (reported), or <see cref="Deferred"/> when the context resolves it later.</summary>
    object? ResolveAsset(Type t, string id, in Slot slot)
    {
        if (_ctx.TryResolveNow(t, id, out var asset, out var problem))
        {
            if (problem != null) Missing(problem);
            return asset;
        }
        var path = Path;
        _ctx.QueueAsset(t, id, path, slot.ToAction(this, path));
        return Deferred;
    }

    bool ReadUntyped(JsonNode e, out object? value)
    {
        value = null;
        switch (e.Kind)
        {
            case JsonKind.String: value = e.GetString(); return true;
            case JsonKind.True: value = true; return true;
            case JsonKind.False: value = false; return true;
            case JsonKind.Number:
                value = e.TryGetInt32(out var i) ? i : e.TryGetInt64(out var l) ? l : e.GetDouble();
                return true;
            default:
                Problem($"found {JsonPath.Kind(e)} without a \"$type\" for a member of type object");
                return false;
        }
    }

    bool Fail(Type t, JsonNode found)
    {
        Problem($"expected {TypeRules.Describe(t)}, found {JsonPath.Kind(found)}");
        return false;
    }

    /// <summary>
    /// Where a value that is filled in later goes: a field of an object, an item of a list or an array, a
    /// dictionary entry, or a callback. A plain value, so nothing is made unless a patch is actually needed.
    /// </summary>
    readonly struct Slot
    {
        enum Kind : byte { Call, Field, ListItem, ArrayItem, Entry }

        readonly Kind _kind;
        readonly object? _target;
        readonly FieldPlan? _field;
        readonly int _index;

        Slot(Kind kind, object? target, FieldPlan? field, int index)
        {
            _kind = kind;
            _target = target;
            _field = field;
            _index = index;
        }

        public static Slot Call(Action<object?> patch) => new(Kind.Call, patch, null, 0);
        public static Slot Field(object target, FieldPlan field) => new(Kind.Field, target, field, 0);
        public static Slot ListItem(System.Collections.IList list, int index) => new(Kind.ListItem, list, null, index);
        public static Slot ArrayItem(StrongBox<Array?> array, int index) => new(Kind.ArrayItem, array, null, index);
        public static Slot Entry(int index) => new(Kind.Entry, null, null, index);

        public Action<object?> ToAction(GraphReader reader, string path)
        {
            var target = _target;
            var field = _field;
            int index = _index;
            switch (_kind)
            {
                case Kind.Field: return v => reader.Set(field!, target!, v, path);
                case Kind.ListItem: return v => ((System.Collections.IList)target!)[index] = v;
                case Kind.ArrayItem: return v => ((StrongBox<Array?>)target!).Value!.SetValue(v, index);
                case Kind.Entry:
                    var entry = reader._entry ??= new object?[2];
                    return v => entry[index] = v;
                default: return (Action<object?>)target!;
            }
        }
    }
}
