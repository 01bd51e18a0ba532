/*
 * Represents a node of the scene tree: it owns a Transform and a list of components, and answers
 * searches up and down the hierarchy. An object is either a root registered with a scene, a child
 * reached through its parent's Transform, or part of a template tree with no scene. Whether it is
 * active is computed on demand from its own flag, its ancestors and the root's scene. SetActive
 * and AddComponent use that answer to decide when Lifecycle must be told.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>A scene object: name, active flag, tag, layer, transform, components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// Kept in the order added, which decides the component GetComponent returns when several
    /// match.
    /// </summary>
    internal readonly List<Component> components = new();
    bool _activeSelf = true;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    /// <summary>The scene that holds the object's root; null for a template.</summary>
    public Scene? Scene { get; internal set; }
    internal int rootSlot = -1; // where the scene keeps it among its roots

    /// <summary>Makes an object in the scene being built, or else the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, Runtime.HasCurrent ? Runtime.Current.Scenes.TargetSceneForNewObjects : null, true) { }

    /// <summary>
    /// With a null scene the object is registered nowhere and counts as inactive until it gets an
    /// active parent or a loaded scene.
    /// </summary>
    internal GameObject(string name, Scene? scene, bool placed)
    {
        Name = name;
        Transform = new Transform(this);
        if (scene != null) scene.AddRoot(this);
    }

    /// <summary>Makes an object tree held outside any scene (a template).</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, false);

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        // The object is already in place here, so on an active one each component is activated
        // before the next is added.
        foreach (var t in componentTypes) AddComponent(t);
    }

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Climbs to the root: each object on the way must be switched on and not destroyed, and the
    /// root's scene must be loaded. A switched-on child of a switched-off parent is therefore
    /// inactive, and so is everything in a template, whose root has no scene.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !destroyed && (Transform.Parent == null ? Scene is { IsLoaded: true } : Transform.Parent.GameObject.ActiveInHierarchy);
    /// <summary>True when the object belongs to a template tree (no scene at its root).</summary>
    public bool IsTemplate => Transform.Root.GameObject.Scene == null;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Must be read before the flag changes. Under an inactive parent both readings are false,
        // so only the flag changes and no life-cycle work follows.
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) Lifecycle.PropagateActive(this, nowActive);
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        // Checked up front so a wrong type gives a clear message; the type also needs a
        // parameterless constructor for Activator.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type} is not a concrete component type");
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// The order matters: the component is attached and listed before it is activated, so hooks run
    /// by the activation can use GameObject and find it with GetComponent. On an inactive object
    /// activation is left out here.
    /// </summary>
    internal Component AddComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        if (ActiveInHierarchy) Lifecycle.Activate(c);
        return c;
    }

    /// <summary>
    /// Only takes it off the list; no hook runs from here.
    /// </summary>
    internal void RemoveComponentInternal(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        // Skips only components already destroyed; one with Destroy requested is still found until
        // the frame boundary. Disabled components match too, and T may be an interface.
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The out value is null when the result is false, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Depth first in hierarchy order, this object first. Inactive objects (and disabled components) are skipped unless asked for.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;
    }

    static void Collect<T>(GameObject go, List<T> list, bool includeInactive) where T : class
    {
        // Leaves out the whole subtree, which loses nothing since descendants of an inactive
        // object are inactive too.
        if (!includeInactive && !go.ActiveInHierarchy) return;
        foreach (var c in go.components)
        {
            if (c.destroyed || c is not T t) continue;
            // Stricter than GetComponents, which returns disabled components as well.
            if (!includeInactive && !c.Enabled) continue;
            list.Add(t);
        }
        foreach (var child in go.Transform.Children) Collect(child.GameObject, list, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            // Goes on climbing, because an inactive object can have an active parent: the search
            // then skips the child and may return the parent's component, even a disabled one.
            if (!includeInactive && !t.GameObject.ActiveInHierarchy) continue;
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        // Copies the children so the caller may move or remove them while enumerating. The copy is
        // made only after this object has been handed out, so changes made to its children at that
        // point are seen.
        foreach (var child in Transform.Children.ToArray())
            foreach (var d in child.GameObject.SelfAndDescendants()) yield return d;
    }

    /// <summary>Finds an active object by name in the loaded scenes.</summary>
    public static GameObject? Find(string name) =>
        Runtime.Current.Scenes.AllObjects(false).FirstOrDefault(g => g.Name == name);

    public static GameObject? FindWithTag(string tag) =>
        Runtime.Current.Scenes.AllObjects(false).FirstOrDefault(g => g.Tag == tag);

    /// <summary>
    /// Gives an empty list when nothing matches, where FindWithTag gives null.
    /// </summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) =>
        Runtime.Current.Scenes.AllObjects(false).Where(g => g.Tag == tag).ToList();

    public override string ToString() => $"{Name} (GameObject)";

    // convenience for building scenes
    public GameObject At(Vector3 localPosition) { Transform.LocalPosition = localPosition; return this; }
    public GameObject Child(string name)
    {
        // Made without a scene so it is not registered as a root; it belongs to the tree only
        // through its parent, which also works inside templates.
        var go = new GameObject(name, null, false);
        go.Transform.SetParent(Transform, false);
        return go;
    }
}
