using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>
/// Copies an object tree: every component's fields are copied, references into the copied tree point at the
/// copies, references outside it stay; shared resources (data assets among them) and the engine's services are shared;
/// plain data objects, structs, lists and dictionaries are copied deep; events keep their persistent listeners
/// (bound to the copies); what runs for the original (tweens, routines) is not carried over.
/// </summary>
internal static class Cloner
{
    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, (Vector3 pos, Quaternion rot)? placement = null) =>
        Clone(template, parent, worldPositionStays, placement, out _);

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, (Vector3 pos, Quaternion rot)? placement, out Dictionary<object, object> map)
    {
        // Sized as the last copy of the same template needed, so a city of copies does not grow it again each time.
        var size = LastMapSize.GetOrCreateValue(template);
        map = new Dictionary<object, object>(size.Value, ReferenceEqualityComparer.Instance);
        var components = new List<(Component source, Component copy)>(size.Value / 2);
        var root = CopyStructure(template, map, components);
        foreach (var (src, dst) in components) CopyFields(src, dst, map);
        size.Value = map.Count;

        // Place the copy, then bring it to life as one tree.
        if (parent != null)
        {
            var local = (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale);
            root.Transform.AttachWithoutNotice(parent);
            if (worldPositionStays)
            {
                root.Transform.Position = template.Transform.Position;
                root.Transform.Rotation = template.Transform.Rotation;
            }
            else
            {
                root.Transform.LocalPosition = local.LocalPosition;
                root.Transform.LocalRotation = local.LocalRotation;
                root.Transform.LocalScale = local.LocalScale;
            }
        }
        else Runtime.Current.Scenes.TargetSceneForNewObjects.AddRoot(root);

        if (placement is { } p) { root.Transform.Position = p.pos; root.Transform.Rotation = p.rot; }
        if (root.ActiveInHierarchy) Lifecycle.PropagateActive(root, true);
        return root;
    }

    static readonly ConditionalWeakTable<GameObject, StrongBox<int>> LastMapSize = new();

    static GameObject CopyStructure(GameObject src, Dictionary<object, object> map, List<(Component, Component)> components)
    {
        var dst = new GameObject(src.Name, null, false) { Tag = src.Tag, Layer = src.Layer };
        if (!src.ActiveSelf) dst.SetActive(false);
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        dst.components.Capacity = src.components.Count;
        foreach (var c in src.components)
        {
            if (c.IsDestroyRequested) continue;
            var copy = (Component)RuntimeHelpers.GetUninitializedObject(c.GetType());
            InitCopy(copy);
            copy.Attach(dst);
            dst.components.Add(copy);
            map[c] = copy;
            components.Add((c, copy));
        }
        var children = src.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.IsDestroyRequested) continue;
            var cd = CopyStructure(child.GameObject, map, components);
            cd.Transform.AttachWithoutNotice(dst.Transform);
        }
        return dst;
    }

    static readonly FieldInfo RoutinesField = typeof(Component).GetField("routines", BindingFlags.Instance | BindingFlags.NonPublic)!;

    static void InitCopy(Component copy)
    {
        // The base class's initialisers were skipped by the uninitialised creation; its enabled flag is copied later.
        RoutinesField.SetValue(copy, new List<Routine>());
    }

    static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    static FieldInfo[] FieldsOf(Type t)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(t, out var f)) return f;
            var list = new List<FieldInfo>();
            for (var x = t; x != null && x != typeof(object) && x != typeof(EngineObject); x = x.BaseType)
                list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            f = list.Where(fi => !fi.IsLiteral).ToArray();
            FieldCache[t] = f;
            return f;
        }
    }

    static readonly HashSet<string> EngineStateFields = new() { "awoken", "started", "startQueued", "isEnabledState", "routines", "_gameObject", "destroyRequested", "destroyed", "updateSlot", "lateUpdateSlot" };

    /// <summary>A component type's fields as the copy treats them, worked out and compiled once per type: copied, or started from a fresh default.</summary>
    static readonly Dictionary<Type, FieldCopier.Copy> CopyPlans = new();

    static FieldCopier.Copy PlanOf(Type t)
    {
        lock (CopyPlans)
        {
            if (CopyPlans.TryGetValue(t, out var plan)) return plan;
            var copied = new List<FieldInfo>();
            var defaulted = new List<FieldInfo>();
            foreach (var f in FieldsOf(t))
            {
                if (f.DeclaringType == typeof(Component) && EngineStateFields.Contains(f.Name)) continue;
                if (f.DeclaringType != typeof(Component) && f.IsDefined(typeof(NonSavedAttribute), true)) defaulted.Add(f);
                else copied.Add(f);
            }
            plan = FieldCopier.Make(t, copied, defaulted);
            CopyPlans[t] = plan;
            return plan;
        }
    }

    // A plain data object's fields, all of them copied.
    static readonly Dictionary<Type, FieldCopier.Copy> DataPlans = new();

    static FieldCopier.Copy DataPlanOf(Type t)
    {
        lock (DataPlans)
        {
            if (DataPlans.TryGetValue(t, out var plan)) return plan;
            plan = FieldCopier.Make(t, FieldsOf(t), Array.Empty<FieldInfo>());
            DataPlans[t] = plan;
            return plan;
        }
    }

    // Not copied, but given a fresh default where it has a parameterless constructor.
    static void CopyFields(Component src, Component dst, Dictionary<object, object> map) => PlanOf(src.GetType())(src, dst, map);

    static readonly Dictionary<Type, Func<object?>> DefaultMakers = new();

    internal static object? NewDefault(Type t)
    {
        Func<object?>? make;
        lock (DefaultMakers)
        {
            if (!DefaultMakers.TryGetValue(t, out make))
            {
                if (t.IsValueType) make = () => Activator.CreateInstance(t);
                // A scene object or component made with new() would be detached from everything: none is the default.
                else if (t == typeof(string) || t.IsAbstract || t.IsInterface || typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform)) make = static () => null;
                else if (t.GetConstructor(Type.EmptyTypes) != null) make = () => Activator.CreateInstance(t);
                else make = static () => null;
                DefaultMakers[t] = make;
            }
        }
        return make();
    }

    /// <summary>How the copy treats a value of a type, told apart once per type in the order the rules are checked.</summary>
    enum CopyKind { AsIs, Never, GenericEvent, Other }

    static readonly Dictionary<Type, MethodInfo> EventCopies = new();

    static readonly Dictionary<Type, CopyKind> Kinds = new();

    static CopyKind KindOf(object value, Type t)
    {
        lock (Kinds)
        {
            if (Kinds.TryGetValue(t, out var kind)) return kind;
            kind = value switch
            {
                EngineObject or Transform or Delegate or Type => CopyKind.AsIs, // scene objects and components outside the tree
                // What runs for the original (its tweens and routines) is not the copy's.
                INeverCopied => CopyKind.Never,
                // The engine's own machinery is one per run, never a copy's own.
                Runtime or Scene or SceneManager or IFrameSystem => CopyKind.AsIs,
                _ => IsSharedResource(t) ? CopyKind.AsIs
                    : t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("GameEvent", StringComparison.Ordinal) ? CopyKind.GenericEvent : CopyKind.Other,
            };
            if (kind == CopyKind.GenericEvent) EventCopies[t] = t.BaseType!.GetMethod("CopyPersistentTo", BindingFlags.Instance | BindingFlags.NonPublic)!;
            Kinds[t] = kind;
            return kind;
        }
    }

    public static object? CopyValue(object? value, Type declared, Dictionary<object, object> map)
    {
        if (value == null) return null;
        var t = value.GetType();
        if (t.IsPrimitive || t.IsEnum || value is string) return value;
        if (t.IsValueType) return HoldsReferences(t) ? CopyStruct(value, t, map) : value;
        if (map.TryGetValue(value, out var mapped)) return mapped;
        var kind = KindOf(value, t);
        switch (kind)
        {
            case CopyKind.AsIs: return value;
            case CopyKind.Never: return null;
        }
        if (Runtime.Current.IsService(value)) return value;
        if (kind == CopyKind.GenericEvent)
        {
            var copy = Activator.CreateInstance(t)!;
            // Most events carry no persistent listener: the fresh one is the copy.
            if (value is IPersistentListeners { PersistentListenerCount: 0 })
            {
                map[value] = copy;
                return copy;
            }
            MethodInfo m;
            lock (Kinds) m = EventCopies[t];
            Func<object?, object?> remap = o => o != null && map.TryGetValue(o, out var r) ? r : o;
            m.Invoke(value, new object[] { copy, remap });
            map[value] = copy;
            return copy;
        }
        if (value is GameEvent ge)
        {
            var copy = new GameEvent();
            ge.CopyPersistentTo(copy, o => o != null && map.TryGetValue(o, out var r) ? r : o);
            map[value] = copy;
            return copy;
        }
        if (value is Array arr)
        {
            var et = t.GetElementType()!;
            var copy = Array.CreateInstance(et, arr.Length);
            map[value] = copy;
            for (int i = 0; i < arr.Length; i++) copy.SetValue(CopyValue(arr.GetValue(i), et, map), i);
            return copy;
        }
        if (value is IList list && t.IsGenericType)
        {
            var copy = (IList)Activator.CreateInstance(t)!;
            map[value] = copy;
            var et = t.GetGenericArguments()[0];
            foreach (var item in list) copy.Add(CopyValue(item, et, map));
            return copy;
        }
        if (value is IDictionary dict && t.IsGenericType)
        {
            var copy = (IDictionary)Activator.CreateInstance(t)!;
            map[value] = copy;
            var args = t.GetGenericArguments();
            foreach (DictionaryEntry e in dict) copy[CopyValue(e.Key, args[0], map)!] = CopyValue(e.Value, args[1], map);
            return copy;
        }
        // A plain data object: deep copy its fields.
        var obj = RuntimeHelpers.GetUninitializedObject(t);
        map[value] = obj;
        DataPlanOf(t)(value, obj, map);
        return obj;
    }

    /// <summary>A struct that holds references (to objects of the tree, lists...) is copied field by field.</summary>
    static object CopyStruct(object boxed, Type t, Dictionary<object, object> map)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(t);
        foreach (var f in FieldsOf(t)) f.SetValue(copy, CopyValue(f.GetValue(boxed), f.FieldType, map));
        return copy;
    }

    static readonly Dictionary<Type, bool> ReferenceHolders = new();

    internal static bool HoldsReferences(Type t)
    {
        lock (ReferenceHolders)
        {
            if (ReferenceHolders.TryGetValue(t, out var known)) return known;
            ReferenceHolders[t] = false; // a struct cannot contain itself
            bool holds = false;
            foreach (var f in FieldsOf(t))
            {
                var ft = f.FieldType;
                if (ft.IsPrimitive || ft.IsEnum || ft.IsPointer) continue;
                if (!ft.IsValueType || HoldsReferences(ft)) { holds = true; break; }
            }
            ReferenceHolders[t] = holds;
            return holds;
        }
    }

    /// <summary>Meshes, textures, materials, clips and fonts are shared by copies, as assets are.</summary>
    static bool IsSharedResource(Type t) => typeof(ISharedResource).IsAssignableFrom(t);
}

/// <summary>Marks what copies of an object share rather than duplicate: data assets, meshes, textures, clips, fonts.</summary>
public interface ISharedResource { }

/// <summary>Marks what runs for one object (its tweens, its routines): a copy of the object starts with null there.</summary>
public interface INeverCopied { }
