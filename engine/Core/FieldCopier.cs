using System.Reflection;
using System.Reflection.Emit;

namespace Engine.Core;

/// <summary>
/// Copies a class's fields from one object to another by compiled code, made once per type: values that hold no
/// references are copied as they are, the others go through the cloner's rules, and the fields marked to start
/// afresh get a new default. Read-only fields take the slower way of reflection.
/// </summary>
internal static class FieldCopier
{
    public delegate void Copy(object source, object target, Dictionary<object, object> map);

    static readonly MethodInfo CopyValueMethod = typeof(Cloner).GetMethod(nameof(Cloner.CopyValue), BindingFlags.Static | BindingFlags.Public)!;
    static readonly MethodInfo NewDefaultMethod = typeof(Cloner).GetMethod(nameof(Cloner.NewDefault), BindingFlags.Static | BindingFlags.NonPublic)!;
    static readonly MethodInfo TypeFromHandle = typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!;

    public static Copy Make(Type owner, IReadOnlyList<FieldInfo> copied, IReadOnlyList<FieldInfo> defaulted)
    {
        var slow = new List<(FieldInfo field, bool fresh)>();
        var dm = new DynamicMethod("copy_" + owner.Name, typeof(void), new[] { typeof(object), typeof(object), typeof(Dictionary<object, object>) }, owner.Module, skipVisibility: true);
        var il = dm.GetILGenerator();
        foreach (var f in defaulted)
        {
            if (f.IsInitOnly) { slow.Add((f, true)); continue; }
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, owner);
            // A struct without a constructor of its own starts zeroed, with nothing boxed.
            if (f.FieldType.IsValueType && f.FieldType.GetConstructor(Type.EmptyTypes) == null)
            {
                il.Emit(OpCodes.Ldflda, f);
                il.Emit(OpCodes.Initobj, f.FieldType);
                continue;
            }
            EmitType(il, f.FieldType);
            il.Emit(OpCodes.Call, NewDefaultMethod);
            EmitFromObject(il, f.FieldType);
            il.Emit(OpCodes.Stfld, f);
        }
        foreach (var f in copied)
        {
            if (f.IsInitOnly) { slow.Add((f, false)); continue; }
            var t = f.FieldType;
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, owner);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Castclass, owner);
            il.Emit(OpCodes.Ldfld, f);
            if (!IsPlainValue(t))
            {
                if (t.IsValueType) il.Emit(OpCodes.Box, t);
                EmitType(il, t);
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, CopyValueMethod);
                EmitFromObject(il, t);
            }
            il.Emit(OpCodes.Stfld, f);
        }
        il.Emit(OpCodes.Ret);
        var fast = dm.CreateDelegate<Copy>();
        if (slow.Count == 0) return fast;
        var slowFields = slow.ToArray();
        return (source, target, map) =>
        {
            fast(source, target, map);
            foreach (var (f, fresh) in slowFields)
                f.SetValue(target, fresh ? Cloner.NewDefault(f.FieldType) : Cloner.CopyValue(f.GetValue(source), f.FieldType, map));
        };
    }

    // Numbers, enums, strings and structs of those: the copy is the value itself.
    static bool IsPlainValue(Type t) => t.IsPrimitive || t.IsEnum || t.IsPointer || t == typeof(string) || (t.IsValueType && !Cloner.HoldsReferences(t));

    static void EmitType(ILGenerator il, Type t)
    {
        il.Emit(OpCodes.Ldtoken, t);
        il.Emit(OpCodes.Call, TypeFromHandle);
    }

    static void EmitFromObject(ILGenerator il, Type t) => il.Emit(t.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, t);
}
