using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies an object tree: every component's fields are copied, references into the copied tree point at the
/// copies, references outside it stay; data assets are shared; plain data objects and lists are copied deep.
/// </summary>
internal static class Cloner
{
    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, (Vector3 pos, Quaternion rot)? placement = null) =>
        Clone(template, parent, worldPositionStays, placement, out _);

    public static GameObject Clone(GameObject template, Transform? parent, bool worldPositionStays, (Vector3 pos, Quaternion rot)? placement, out Dictionary<object, object> map)
    {
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyStructure(template, map);
        foreach (var (src, dst) in map.ToArray())
            if (src is Component sc) CopyFields(sc, (Component)dst, map);

        // Place the copy, then bring it to life as one tree.
        var target = Runtime.Current.Scenes.TargetSceneForNewObjects;
        if (parent != null)
        {
            var local = (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale);
            AttachSilently(root, parent);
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
        else target.AddRoot(root);

        if (placement is { } p) { root.Transform.Position = p.pos; root.Transform.Rotation = p.rot; }
        if (root.ActiveInHierarchy) Lifecycle.PropagateActive(root, true);
        return root;
    }


    static void AttachSilently(GameObject root, Transform parent)
    {
        // The copy has no scene yet, so parenting raises no life-cycle calls until PropagateActive.
        var field = typeof(Transform).GetField("_parent", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var children = (List<Transform>)typeof(Transform).GetField("_children", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(parent)!;
        field.SetValue(root.Transform, parent);
        children.Add(root.Transform);
    }

    static GameObject CopyStructure(GameObject src, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.Name, null, false) { Tag = src.Tag, Layer = src.Layer };
        if (!src.ActiveSelf) dst.SetActive(false);
        dst.Transform.LocalPosition = src.Transform.LocalPosition;
        dst.Transform.LocalRotation = src.Transform.LocalRotation;
        dst.Transform.LocalScale = src.Transform.LocalScale;
        map[src] = dst;
        map[src.Transform] = dst.Transform;
        foreach (var c in src.components)
        {
            if (c.IsDestroyRequested) continue;
            var copy = (Component)RuntimeHelpers.GetUninitializedObject(c.GetType());
            InitCopy(copy);
            copy.Attach(dst);
            dst.components.Add(copy);
            map[c] = copy;
        }
        foreach (var child in src.Transform.Children)
        {
            if (child.GameObject.IsDestroyRequested) continue;
            var cd = CopyStructure(child.GameObject, map);
            AttachSilently(cd, dst.Transform);
        }
        return dst;
    }

    static void InitCopy(Component copy)
    {
        // Fields with initialisers of the base class were skipped by the uninitialised creation.
        typeof(Component).GetField("routines", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(copy, new List<Routine>());
        typeof(Component).GetField("_enabled", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(copy, true);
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

    static readonly HashSet<string> EngineStateFields = new() { "awoken", "started", "startQueued", "isEnabledState", "routines", "_gameObject", "destroyRequested", "destroyed" };

    static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
        {
            if (f.DeclaringType == typeof(Component) && EngineStateFields.Contains(f.Name)) continue;
            if (f.GetCustomAttribute<NonSavedAttribute>() != null && f.DeclaringType != typeof(Component))
            {
                // Not copied, but give it a fresh default where it has a parameterless constructor.
                var def = NewDefault(f.FieldType);
                f.SetValue(dst, def);
                continue;
            }
            f.SetValue(dst, CopyValue(f.GetValue(src), f.FieldType, map));
        }
    }

    static object? NewDefault(Type t)
    {
        if (t.IsValueType) return Activator.CreateInstance(t);
        if (t == typeof(string) || t.IsAbstract || t.IsInterface) return null;
        return t.GetConstructor(Type.EmptyTypes) != null ? Activator.CreateInstance(t) : null;
    }

    public static object? CopyValue(object? value, Type declared, Dictionary<object, object> map)
    {
        if (value == null) return null;
        var t = value.GetType();
        if (t.IsPrimitive || t.IsEnum || value is string || t.IsValueType && IsPlainStruct(t)) return value;
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (value)
        {
            case GameObject or Transform or Component: return value; // outside the tree
            case EngineObject: return value;
            case DataAsset: return value;
            case Delegate: return value;
            case Type: return value;
        }
        if (IsSharedResource(t)) return value;
        if (t.IsGenericType && t.GetGenericTypeDefinition().Name.StartsWith("GameEvent", StringComparison.Ordinal))
        {
            var copy = Activator.CreateInstance(t)!;
            var m = t.BaseType!.GetMethod("CopyPersistentTo", BindingFlags.Instance | BindingFlags.NonPublic)!;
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
        if (t.IsValueType) return value;
        if (t.GetConstructor(Type.EmptyTypes) == null && !t.IsClass) return value;
        // A plain data object: deep copy its fields.
        var obj = RuntimeHelpers.GetUninitializedObject(t);
        map[value] = obj;
        foreach (var f in FieldsOf(t)) f.SetValue(obj, CopyValue(f.GetValue(value), f.FieldType, map));
        return obj;
    }

    static bool IsPlainStruct(Type t) => true;

    /// <summary>Meshes, textures, materials, clips and fonts are shared by copies, as assets are.</summary>
    static bool IsSharedResource(Type t) => typeof(ISharedResource).IsAssignableFrom(t);
}

/// <summary>Marks resources (meshes, textures, clips, fonts) that copies of an object share rather than duplicate.</summary>
public interface ISharedResource { }
