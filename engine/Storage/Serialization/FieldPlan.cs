using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Engine.Storage.Json;

namespace Engine.Storage.Serialization;

/// <summary>
/// One saved field: its reflection handle, its name as written, and for the common scalars (numbers, booleans,
/// strings, dates) a way to write and read it without boxing. A field starts out through reflection; one used
/// often gets a compiled getter and setter, so a run that saves little pays nothing for them.
/// </summary>
internal sealed class FieldPlan
{
    const int CompileAfter = 512;

    public readonly FieldInfo Info;
    public readonly string Name;
    // Boxed, so a plan shared between threads never shows half of one.
    StrongBox<JsonEncodedText>? _encoded;
    public readonly byte[] Utf8;
    public readonly Type FieldType;
    /// <summary>Its place among the type's saved fields.</summary>
    public readonly int Order;
    /// <summary>Older saves may lack it (<see cref="Engine.Core.MayBeAbsentInSaveAttribute"/>).</summary>
    public readonly bool MayBeAbsent;
    /// <summary>A null for it is damage (<see cref="Engine.Core.NeverNullInSaveAttribute"/>).</summary>
    public readonly bool NeverNull;
    /// <summary>The scalar kind when the field can take the direct way (not nullable, not an enum), else None.</summary>
    public readonly TypePlan.ScalarKind Direct;
    TypePlan? _plan;
    int _uses;
    Delegate? _getter;
    Delegate? _setter;
    int _boxedUses;
    Action<object, object?>? _boxedSetter;

    public FieldPlan(FieldInfo info, int order)
    {
        Info = info;
        Name = info.Name;
        Utf8 = Encoding.UTF8.GetBytes(info.Name);
        FieldType = info.FieldType;
        Order = order;
        MayBeAbsent = info.IsDefined(typeof(Engine.Core.MayBeAbsentInSaveAttribute), false);
        NeverNull = info.IsDefined(typeof(Engine.Core.NeverNullInSaveAttribute), false);
        var t = info.FieldType;
        Direct = t == typeof(int) ? TypePlan.ScalarKind.Int32 : t == typeof(long) ? TypePlan.ScalarKind.Int64 :
            t == typeof(float) ? TypePlan.ScalarKind.Single : t == typeof(double) ? TypePlan.ScalarKind.Double :
            t == typeof(bool) ? TypePlan.ScalarKind.Bool : t == typeof(string) ? TypePlan.ScalarKind.String :
            t == typeof(DateTime) ? TypePlan.ScalarKind.DateTime : TypePlan.ScalarKind.None;
    }

    /// <summary>The name ready for the writer (made on first write: the encoder's set-up costs a start-up that only reads).</summary>
    public JsonEncodedText Encoded => (_encoded ??= new(JsonEncodedText.Encode(Name))).Value;

    /// <summary>The plan of the declared type (made on first use: a type may hold a field of its own type).</summary>
    public TypePlan Plan => _plan ??= TypePlan.Of(FieldType);

    /// <summary>Writes a direct field's value.</summary>
    public void WriteDirect(Utf8JsonWriter w, object owner)
    {
        Warm();
        switch (Direct)
        {
            case TypePlan.ScalarKind.Int32: w.WriteNumberValue(Get<int>(owner)); break;
            case TypePlan.ScalarKind.Int64: w.WriteNumberValue(Get<long>(owner)); break;
            case TypePlan.ScalarKind.Single: ScalarWriter.Number(w, Get<float>(owner)); break;
            case TypePlan.ScalarKind.Double: ScalarWriter.Number(w, Get<double>(owner)); break;
            case TypePlan.ScalarKind.Bool: w.WriteBooleanValue(Get<bool>(owner)); break;
            case TypePlan.ScalarKind.DateTime: ScalarWriter.Write(w, Get<DateTime>(owner)); break;
            default:
                var s = Get<string?>(owner);
                if (s == null) w.WriteNullValue();
                else w.WriteStringValue(s);
                break;
        }
    }

    /// <summary>Reads a direct field in its usual form; false (nothing set) for anything else, which then takes the general way.</summary>
    public bool TryReadDirect(JsonNode e, object owner)
    {
        var kind = e.Kind;
        switch (Direct)
        {
            case TypePlan.ScalarKind.Int32 when kind == JsonKind.Number && e.TryGetInt32(out var i): Warm(); Set(owner, i); return true;
            case TypePlan.ScalarKind.Int64 when kind == JsonKind.Number && e.TryGetInt64(out var l): Warm(); Set(owner, l); return true;
            case TypePlan.ScalarKind.Single when kind == JsonKind.Number && e.TryGetDouble(out var f) && float.IsFinite((float)f): Warm(); Set(owner, (float)f); return true;
            case TypePlan.ScalarKind.Double when kind == JsonKind.Number && e.TryGetDouble(out var d): Warm(); Set(owner, d); return true;
            case TypePlan.ScalarKind.Bool when kind is JsonKind.True or JsonKind.False: Warm(); Set(owner, kind == JsonKind.True); return true;
            case TypePlan.ScalarKind.String when kind == JsonKind.String: Warm(); Set(owner, e.GetString()); return true;
            case TypePlan.ScalarKind.DateTime when kind == JsonKind.String && GraphReader.TryParseRoundTrip(e.GetString()!, out var dt): Warm(); Set(owner, dt); return true;
        }
        return false;
    }

    /// <summary>Sets a value the reader made (of the field's type), through a compiled setter once the field is used often.</summary>
    public void SetBoxed(object owner, object? value)
    {
        if (_boxedSetter == null && ++_boxedUses >= CompileAfter && !Info.IsInitOnly) _boxedSetter = MakeBoxedSetter(Info);
        if (_boxedSetter == null) { Info.SetValue(owner, value); return; }
        try { _boxedSetter(owner, value); }
        catch (Exception e) when (e is InvalidCastException or NullReferenceException)
        {
            // Let reflection say what is wrong, in its own words.
            Info.SetValue(owner, value);
        }
    }

    void Warm()
    {
        if (_getter != null || ++_uses < CompileAfter) return;
        var t = FieldType;
        _getter = Compile(nameof(MakeGetter), t);
        if (!Info.IsInitOnly) _setter = Compile(nameof(MakeSetter), t);
    }

    Delegate Compile(string maker, Type t) =>
        (Delegate)typeof(FieldPlan).GetMethod(maker, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(t).Invoke(null, new object[] { Info })!;

    T Get<T>(object owner) => _getter is Func<object, T> get ? get(owner) : (T)Info.GetValue(owner)!;

    void Set<T>(object owner, T value)
    {
        if (_setter is Action<object, T> set) set(owner, value);
        else Info.SetValue(owner, value);
    }

    static Func<object, T> MakeGetter<T>(FieldInfo f)
    {
        var owner = f.DeclaringType!;
        var dm = new DynamicMethod("get_" + f.Name, typeof(T), new[] { typeof(object) }, owner.Module, skipVisibility: true);
        var il = dm.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldfld, f);
        il.Emit(OpCodes.Ret);
        return dm.CreateDelegate<Func<object, T>>();
    }

    static Action<object, object?> MakeBoxedSetter(FieldInfo f)
    {
        var owner = f.DeclaringType!;
        var dm = new DynamicMethod("setboxed_" + f.Name, typeof(void), new[] { typeof(object), typeof(object) }, owner.Module, skipVisibility: true);
        var il = dm.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(f.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, f.FieldType);
        il.Emit(OpCodes.Stfld, f);
        il.Emit(OpCodes.Ret);
        return dm.CreateDelegate<Action<object, object?>>();
    }

    // A boxed struct is changed in its box, as FieldInfo.SetValue does.
    static Action<object, T> MakeSetter<T>(FieldInfo f)
    {
        var owner = f.DeclaringType!;
        var dm = new DynamicMethod("set_" + f.Name, typeof(void), new[] { typeof(object), typeof(T) }, owner.Module, skipVisibility: true);
        var il = dm.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Stfld, f);
        il.Emit(OpCodes.Ret);
        return dm.CreateDelegate<Action<object, T>>();
    }
}
