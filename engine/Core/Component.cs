/*
 * Gives scene behaviours their life-cycle hooks, their enabled state, their coroutines and
 * shortcuts to the owning GameObject. Attach must come first, because the shortcuts go through the
 * GameObject property, which throws while there is no owner. Enabled changes reach Lifecycle only
 * on an active object, and the engine calls the protected hooks through the internal Invoke
 * wrappers. The internal flags and slots are state shared with the engine classes that drive the
 * component, such as HookList.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Life cycle (see docs/architecture.md):
/// Awake once when the object is first active, OnEnable, Start before the first Update,
/// Update and LateUpdate each frame, OnDisable, OnDestroy at the frame boundary.
/// </summary>
public abstract class Component : EngineObject
{
    GameObject? _gameObject;
    bool _enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool isEnabledState; // OnEnable ran and OnDisable has not
    /// <summary>
    /// -1 means the component is in no list; HookList also checks the slot against its own array
    /// before relying on it.
    /// </summary>
    internal int updateSlot = -1, lateUpdateSlot = -1; // where the runtime's hook lists keep it
    internal readonly List<Routine> routines = new();

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached");
    public Transform Transform => GameObject.Transform;
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public string Tag { get => GameObject.Tag; set => GameObject.Tag = value; }

    internal void Attach(GameObject go) => _gameObject = go;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            // Assigning the current value must do nothing, or OnEnable and OnDisable could run
            // twice in a row.
            if (_enabled == value) return;
            _enabled = value;
            // Off an active object only the flag is stored, with no life-cycle call.
            if (_gameObject == null || !_gameObject.ActiveInHierarchy) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject != null && _gameObject.ActiveInHierarchy && !destroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void InvokeAwake() => Awake();
    internal void InvokeOnEnable() => OnEnable();
    internal void InvokeStart() => Start();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeOnDisable() => OnDisable();
    internal void InvokeOnDestroy() => OnDestroy();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();
    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Runs the routine until its first wait, then resumes it on later frames (see <see cref="Routine"/>).</summary>
    public Routine StartCoroutine(IEnumerator routine)
    {
        var r = new Routine(this, routine);
        if (!IsActiveAndEnabled)
        {
            // The caller still gets a Routine, already stopped, and not null.
            Debug.LogError($"Coroutine couldn't be started because the game object '{Name}' is inactive!");
            r.Stop();
            return r;
        }
        // Added before Start, so code in the routine's first step can already stop it through
        // StopAllCoroutines.
        routines.Add(r);
        Runtime.Current.Routines.Start(r);
        return r;
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines()
    {
        // Walks a copy, so the list may change while routines are being stopped.
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    /// <summary>
    /// The delay is an ordinary coroutine: StopAllCoroutines cancels the pending action, and on an
    /// inactive component an error is logged and the action does not run.
    /// </summary>
    public void Invoke(Action action, float delaySeconds) => StartCoroutine(InvokeLater(action, delaySeconds));

    static IEnumerator InvokeLater(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    /// <summary>
    /// Reads the field, not the property, so an unattached component prints "?" where the property
    /// would throw.
    /// </summary>
    public override string ToString() => $"{(_gameObject?.Name ?? "?")} ({GetType().Name})";

    // Per-frame work is opt-in: only types that override Update/LateUpdate are ticked.
    static readonly TypeMap<object> OverrideCache = new();

    /// <summary>
    /// Worked out by reflection once per concrete type and then cached. The method found is the
    /// most derived one, so if Component still declares it, nobody overrode it; a type overriding
    /// only Update gives (true, false), and an override inherited from an intermediate base class
    /// counts too.
    /// </summary>
    internal (bool update, bool late) Overrides => ((bool, bool))OverrideCache.GetOrAdd(GetType(), static t =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        // Type.EmptyTypes picks the parameterless method, so an overload such as Update(float)
        // cannot make the lookup ambiguous.
        bool u = t.GetMethod(nameof(Update), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        bool l = t.GetMethod(nameof(LateUpdate), flags, Type.EmptyTypes)!.DeclaringType != typeof(Component);
        return (u, l);
    });
}
