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

    static readonly TypeMap<FieldInfo[]> FieldCache = new();

    static FieldInfo[] FieldsOf(Type t) => FieldCache.GetOrAdd(t, static t =>
    {
        var list = new List<FieldInfo>();
        for (var x = t; x != null && x != typeof(object) && x != typeof(EngineObject); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return list.Where(fi => !fi.IsLiteral).ToArray();
    });

    static readonly HashSet<string> EngineStateFields = new() { "awoken", "started", "startQueued", "isEnabledState", "routines", "_gameObject", "destroyRequested", "destroyed", "updateSlot", "lateUpdateSlot" };

    /// <summary>A component type's fields as the copy treats them, worked out and compiled once per type: copied, or started from a fresh default.</summary>
    static readonly TypeMap<FieldCopier.Copy> CopyPlans = new();

    static FieldCopier.Copy PlanOf(Type t) => CopyPlans.GetOrAdd(t, static t =>
    {
        var copied = new List<FieldInfo>();
        var defaulted = new List<FieldInfo>();
        foreach (var f in FieldsOf(t))
        {
            if (f.DeclaringType == typeof(Component) && EngineStateFields.Contains(f.Name)) continue;
            if (f.DeclaringType != typeof(Component) && f.IsDefined(typeof(NonSavedAttribute), true)) defaulted.Add(f);
            else copied.Add(f);
        }
        return FieldCopier.Make(t, copied, defaulted);
    });

    // Not copied, but given a fresh default where it has a parameterless constructor.
    static void CopyFields(Component src, Component dst, Dictionary<object, object> map) => PlanOf(src.GetType())(src, dst, map);

    static readonly TypeMap<Func<object?>> DefaultMakers = new();

    internal static object? NewDefault(Type t) => DefaultMakers.GetOrAdd(t, static t =>
    {
        if (t.IsValueType) return () => Activator.CreateInstance(t);
        // A scene object or component made with new() would be detached from everything: none is the default.
        if (t == typeof(string) || t.IsAbstract || t.IsInterface || typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform)) return static () => null;
        if (t.GetConstructor(Type.EmptyTypes) != null) return () => Activator.CreateInstance(t);
        return static () => null;
    })();

    /// <summary>How the copy treats a value of a type, in the order the rules are checked.</summary>
    enum CopyKind
    {
        /// <summary>Numbers, enums, strings and structs of those: the value itself.</summary>
        Plain,
        /// <summary>A struct that holds references (to objects of the tree, lists...): copied field by field.</summary>
        Struct,
        AsIs,
        Never,
        GenericEvent,
        Event,
        Array,
        List,
        Dictionary,
        /// <summary>A plain data object: its fields copied deep.</summary>
        Data,
    }

    /// <summary>What the copy needs to know of a value's type, told apart once per type.</summary>
    sealed class ValueRule
    {
        public CopyKind Kind;
        public Type? Element;
        public Type? Key;
        public Type? Value;
        public MethodInfo? EventCopy;
    }

    static readonly TypeMap<ValueRule> Rules = new();

    static ValueRule RuleOf(Type t) => Rules.GetOrAdd(t, static t =>
    {
        var rule = new ValueRule();
        if (t.IsPrimitive || t.IsEnum || t == typeof(string)) rule.Kind = CopyKind.Plain;
        else if (t.IsValueType) rule.Kind = HoldsReferences(t) ? CopyKind.Struct : CopyKind.Plain;
        // Scene objects and components outside the tree.
        else if (typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform) || typeof(Delegate).IsAssignableFrom(t) || typeof(Type).IsAssignableFrom(t)) rule.Kind = CopyKind.AsIs;
        // What runs for the original (its tweens and routines) is not the copy's.
        else if (typeof(INeverCopied).IsAssignableFrom(t)) rule.Kind = CopyKind.Never;
        // The engine's own machinery is one per run, never a copy's own.
        else if (typeof(Runtime).IsAssignableFrom(t) || typeof(Scene).IsAssignableFrom(t) || typeof(SceneManager).IsAssignableFrom(t) || typeof(IFrameSystem).IsAssignableFrom(t)) rule.Kind = CopyKind.AsIs;
        else if (IsSharedResource(t)) rule.Kind = CopyKind.AsIs;
        else if (t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("GameEvent", StringComparison.Ordinal))
        {
            rule.Kind = CopyKind.GenericEvent;
            rule.EventCopy = t.BaseType!.GetMethod("CopyPersistentTo", BindingFlags.Instance | BindingFlags.NonPublic)!;
        }
        else if (typeof(GameEvent).IsAssignableFrom(t)) rule.Kind = CopyKind.Event;
        else if (t.IsArray)
        {
            rule.Kind = CopyKind.Array;
            rule.Element = t.GetElementType();
        }
        else if (typeof(IList).IsAssignableFrom(t) && t.IsGenericType)
        {
            rule.Kind = CopyKind.List;
            rule.Element = t.GetGenericArguments()[0];
        }
        else if (typeof(IDictionary).IsAssignableFrom(t) && t.IsGenericType)
        {
            rule.Kind = CopyKind.Dictionary;
            var args = t.GetGenericArguments();
            rule.Key = args[0];
            rule.Value = args[1];
        }
        else rule.Kind = CopyKind.Data;
        return rule;
    });

    public static object? CopyValue(object? value, Type declared, Dictionary<object, object> map)
    {
        if (value == null) return null;
        var t = value.GetType();
        var rule = RuleOf(t);
        switch (rule.Kind)
        {
            case CopyKind.Plain: return value;
            case CopyKind.Struct: return CopyStruct(value, t, map);
        }
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (rule.Kind)
        {
            case CopyKind.AsIs: return value;
            case CopyKind.Never: return null;
        }
        if (Runtime.Current.IsService(value)) return value;
        return rule.Kind switch
        {
            CopyKind.GenericEvent => CopyGenericEvent(value, t, rule, map),
            CopyKind.Event => Mapped(value, map, CopyEvent((GameEvent)value, map)),
            CopyKind.Array => CopyArray((Array)value, rule.Element!, map),
            CopyKind.List => CopyList((IList)value, t, rule.Element!, map),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value, t, rule, map),
            _ => CopyData(value, t, map),
        };
    }

    static object Mapped(object original, Dictionary<object, object> map, object copy)
    {
        map[original] = copy;
        return copy;
    }

    static object CopyGenericEvent(object value, Type t, ValueRule rule, Dictionary<object, object> map)
    {
        var copy = Activator.CreateInstance(t)!;
        // Most events carry no persistent listener: the fresh one is the copy.
        if (value is IPersistentListeners { PersistentListenerCount: 0 }) return Mapped(value, map, copy);
        Func<object?, object?> remap = o => o != null && map.TryGetValue(o, out var r) ? r : o;
        rule.EventCopy!.Invoke(value, new object[] { copy, remap });
        return Mapped(value, map, copy);
    }

    static GameEvent CopyEvent(GameEvent value, Dictionary<object, object> map)
    {
        var copy = new GameEvent();
        value.CopyPersistentTo(copy, o => o != null && map.TryGetValue(o, out var r) ? r : o);
        return copy;
    }

    static Array CopyArray(Array value, Type element, Dictionary<object, object> map)
    {
        var copy = Array.CreateInstance(element, value.Length);
        map[value] = copy;
        for (int i = 0; i < value.Length; i++) copy.SetValue(CopyValue(value.GetValue(i), element, map), i);
        return copy;
    }

    static IList CopyList(IList value, Type t, Type element, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(t)!;
        map[value] = copy;
        foreach (var item in value) copy.Add(CopyValue(item, element, map));
        return copy;
    }

    static IDictionary CopyDictionary(IDictionary value, Type t, ValueRule rule, Dictionary<object, object> map)
    {
        var copy = (IDictionary)Activator.CreateInstance(t)!;
        map[value] = copy;
        foreach (DictionaryEntry e in value) copy[CopyValue(e.Key, rule.Key!, map)!] = CopyValue(e.Value, rule.Value!, map);
        return copy;
    }

    /// <summary>A plain data object: its fields copied deep.</summary>
    static object CopyData(object value, Type t, Dictionary<object, object> map)
    {
        var obj = RuntimeHelpers.GetUninitializedObject(t);
        map[value] = obj;
        DataPlanOf(t)(value, obj, map);
        return obj;
    }

    // A plain data object's fields, all of them copied.
    static readonly TypeMap<FieldCopier.Copy> DataPlans = new();

    static FieldCopier.Copy DataPlanOf(Type t) => DataPlans.GetOrAdd(t, static t => FieldCopier.Make(t, FieldsOf(t), Array.Empty<FieldInfo>()));

    static object CopyStruct(object boxed, Type t, Dictionary<object, object> map)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(t);
        foreach (var f in FieldsOf(t)) f.SetValue(copy, CopyValue(f.GetValue(boxed), f.FieldType, map));
        return copy;
    }

    static readonly TypeMap<object> ReferenceHolders = new();
    static readonly object Holds = true, HoldsNone = false;

    // A struct cannot contain itself by value, so the walk of its fields ends.
    internal static bool HoldsReferences(Type t) => (bool)ReferenceHolders.GetOrAdd(t, static t =>
    {
        foreach (var f in FieldsOf(t))
        {
            var ft = f.FieldType;
            if (ft.IsPrimitive || ft.IsEnum || ft.IsPointer) continue;
            if (!ft.IsValueType || HoldsReferences(ft)) return Holds;
        }
        return HoldsNone;
    });

    /// <summary>Meshes, textures, materials, clips and fonts are shared by copies, as assets are.</summary>
    static bool IsSharedResource(Type t) => typeof(ISharedResource).IsAssignableFrom(t);
}

/// <summary>Marks what copies of an object share rather than duplicate: data assets, meshes, textures, clips, fonts.</summary>
public interface ISharedResource { }

/// <summary>Marks what runs for one object (its tweens, its routines): a copy of the object starts with null there.</summary>
public interface INeverCopied { }

