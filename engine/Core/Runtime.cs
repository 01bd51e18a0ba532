namespace Engine.Core;

/// <summary>
/// The running engine: time, clock, scenes, routines, modules and the frame. One is current at a time
/// (tests make a fresh one each). Frame order: time; Early modules (input, interface events); scene loads;
/// Start of components enabled since the last frame; Fixed modules (physics); Update; routines; Update modules
/// (tweens, animation); LateUpdate; Late modules (cameras, particles); [drawing]; end-of-frame routines and
/// modules; destroys.
/// </summary>
public sealed class Runtime
{
    static Runtime? _current;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running");
    public static bool HasCurrent => _current != null;

    readonly HookList _updates = new(true);
    readonly HookList _lateUpdates = new(false);
    List<Component> _startQueue = new();
    List<Component> _startBatch = new();
    List<EngineObject> _destroyQueue = new();
    List<EngineObject> _destroyBatch = new();
    readonly HashSet<Transform> _leftParents = new(ReferenceEqualityComparer.Instance);
    bool _flushing;
    readonly List<IFrameSystem> _systems = new();
    IFrameSystem[] _systemsSnapshot = Array.Empty<IFrameSystem>();
    bool _systemsChanged;
    readonly Dictionary<Type, object> _services = new();
    bool _inFrame;

    public Runtime(IClock? clock = null)
    {
        Clock = clock ?? new SystemClock();
        _current = this;
        Scenes = new SceneManager();
        Routines = new RoutineScheduler();
    }

    public TimeState TimeState { get; } = new();
    public IClock Clock { get; set; }
    public SceneManager Scenes { get; }
    public RoutineScheduler Routines { get; }
    public AppState App { get; } = new();
    public bool InEndOfFrame { get; private set; }
    public bool InFrame => _inFrame;

    /// <summary>Makes this runtime the current one again (a test switching between two).</summary>
    public void MakeCurrent() => _current = this;

    public void Shutdown()
    {
        foreach (var scene in Scenes.LoadedScenes.Append(Scenes.Persistent).ToArray())
            foreach (var root in scene.RootObjects.ToArray()) DestroyNow(root);
        foreach (var d in _services.Values.OfType<IDisposable>()) d.Dispose();
        if (_current == this) _current = null;
    }

    // ---- modules and services ----

    public void AddSystem(IFrameSystem system)
    {
        // One service can be registered under several types; it still runs once a frame.
        if (_systems.Contains(system)) return;
        _systems.Add(system);
        _systems.Sort((a, b) => a.Stage != b.Stage ? a.Stage.CompareTo(b.Stage) : a.Order.CompareTo(b.Order));
        _systemsChanged = true;
    }

    public void RemoveSystem(IFrameSystem system)
    {
        if (_systems.Remove(system)) _systemsChanged = true;
    }

    /// <summary>One shared service per type (the physics world, the interface root, the audio device...).</summary>
    public T GetService<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        var created = new T();
        _services[typeof(T)] = created;
        _serviceTypes.Add(created.GetType());
        if (created is IFrameSystem fs) AddSystem(fs);
        return created;
    }

    // The concrete types services were registered with: a copy asks for every object it meets, and most are none.
    readonly HashSet<Type> _serviceTypes = new();

    internal bool IsService(object o)
    {
        if (!_serviceTypes.Contains(o.GetType())) return false;
        foreach (var s in _services.Values) if (ReferenceEquals(s, o)) return true;
        return false;
    }

    public T? FindService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service registered under T, else the first one that implements T (a lower module asking for what a higher one provides).</summary>
    public T? FindServiceImplementing<T>() where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s)) return (T)s;
        foreach (var v in _services.Values) if (v is T t) return t;
        return null;
    }

    public void SetService<T>(T service) where T : class
    {
        _services.TryGetValue(typeof(T), out var old);
        _services[typeof(T)] = service;
        _serviceTypes.Add(service.GetType());
        // A replaced module stops ticking unless it is still registered under another type.
        if (old is IFrameSystem ofs && !ReferenceEquals(old, service) && !_services.Values.Any(v => ReferenceEquals(v, old))) RemoveSystem(ofs);
        if (service is IFrameSystem fs) AddSystem(fs);
    }

    // ---- component registry ----

    internal void Register(Component c)
    {
        var (u, l) = c.Overrides;
        if (u) _updates.Add(c);
        if (l) _lateUpdates.Add(c);
        if (!c.started && !c.startQueued)
        {
            c.startQueued = true;
            _startQueue.Add(c);
        }
    }

    internal void Unregister(Component c)
    {
        var (u, l) = c.Overrides;
        if (u) _updates.Remove(c);
        if (l) _lateUpdates.Remove(c);
    }

    public int UpdateCount => _updates.Count;

    // ---- the frame ----

    /// <summary>Runs one whole frame; <paramref name="draw"/> runs between the late modules and the end of the frame.</summary>
    public void Step(float deltaSeconds, Action? draw = null)
    {
        BeginFrame(deltaSeconds);
        draw?.Invoke();
        EndFrame();
    }

    public void BeginFrame(float deltaSeconds)
    {
        _inFrame = true;
        TimeState.BeginFrame(deltaSeconds);
        RunSystems(FrameStage.Early);
        Scenes.ProcessOperations();
        RunStarts();
        RunSystems(FrameStage.Fixed);
        _updates.Run();
        Routines.Tick(false);
        RunSystems(FrameStage.Update);
        _lateUpdates.Run();
        RunSystems(FrameStage.Late);
    }

    public void EndFrame()
    {
        InEndOfFrame = true;
        Routines.Tick(true);
        RunSystems(FrameStage.EndOfFrame);
        InEndOfFrame = false;
        FlushDestroys();
        _inFrame = false;
    }

    void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        // Swap the queue with last frame's empty batch: what a Start enables queues for the next pass.
        var batch = _startQueue;
        _startQueue = _startBatch;
        _startBatch = batch;
        foreach (var c in batch)
        {
            c.startQueued = false;
            if (c.started || c.destroyed) continue;
            if (!c.isEnabledState) continue; // starts when enabled again
            c.started = true;
            Lifecycle.Call(c, static x => x.InvokeStart(), "Start");
        }
        batch.Clear();
    }

    void RunSystems(FrameStage stage)
    {
        if (_systemsChanged)
        {
            _systemsChanged = false;
            _systemsSnapshot = _systems.ToArray();
        }
        // A module added or removed during a stage counts from the next stage on, as with a fresh copy per stage.
        foreach (var s in _systemsSnapshot)
        {
            if (s.Stage != stage) continue;
            try { s.Tick(); }
            catch (Exception e) { Debug.LogError($"Engine module {s.GetType().Name} failed: {e}"); }
        }
    }

    // ---- destroy ----

    internal void QueueDestroy(EngineObject o)
    {
        if (!_inFrame) { DestroyNow(o); return; }
        _destroyQueue.Add(o);
    }

    void FlushDestroys()
    {
        int guard = 0;
        while (_destroyQueue.Count > 0 && guard++ < 100)
        {
            var batch = _destroyQueue;
            _destroyQueue = _destroyBatch;
            _destroyBatch = batch;
            _flushing = true;
            try
            {
                foreach (var o in batch) DestroyNow(o);
            }
            finally
            {
                _flushing = false;
                foreach (var parent in _leftParents) parent.RemoveDestroyedChildren();
                _leftParents.Clear();
            }
            batch.Clear();
        }
    }

    internal void DestroyNow(EngineObject o)
    {
        if (o.destroyed) return;
        o.destroyRequested = true;
        switch (o)
        {
            case GameObject go: DestroyObject(go); break;
            case Component c:
                DestroyComponent(c);
                c.GameObject.RemoveComponentInternal(c);
                break;
            default: o.destroyed = true; break;
        }
    }

    void DestroyObject(GameObject go)
    {
        // Disable the whole tree first, then destroy children before parents' removal from the scene.
        if (go.ActiveInHierarchy)
        {
            // An object without children (most of a big destroy) is walked without making lists.
            if (go.Transform.ChildCount == 0) ForEachComponent(go, static c => { if (c.isEnabledState) Lifecycle.Disable(c); });
            else
                foreach (var d in go.SelfAndDescendants())
                    foreach (var c in d.components.ToArray()) if (c.isEnabledState) Lifecycle.Disable(c);
        }
        if (go.Transform.ChildCount == 0)
        {
            ForEachComponent(go, _destroyComponent ??= DestroyComponent);
            go.destroyRequested = true;
            Detach(go);
            go.destroyed = true;
            return;
        }
        foreach (var d in go.SelfAndDescendants().ToArray())
        {
            foreach (var c in d.components.ToArray()) DestroyComponent(c);
            d.destroyRequested = true;
        }
        Detach(go);
        foreach (var d in go.SelfAndDescendants().ToArray()) d.destroyed = true;
    }

    Action<Component>? _destroyComponent;

    void Detach(GameObject go)
    {
        if (go.Transform.Parent is { } parent)
        {
            // In the end-of-frame pass the parent drops its destroyed children together, after the batch.
            if (_flushing) _leftParents.Add(parent);
            else go.Transform.DetachFromParentForDestroy();
        }
        else go.Scene?.RemoveRoot(go);
    }

    // Over a copy of the object's components (a hook may add or remove some), borrowed rather than made.
    static void ForEachComponent(GameObject go, Action<Component> act)
    {
        var list = go.components;
        int n = list.Count;
        if (n == 0) return;
        var copy = System.Buffers.ArrayPool<Component>.Shared.Rent(n);
        list.CopyTo(copy);
        try
        {
            for (int i = 0; i < n; i++) act(copy[i]);
        }
        finally
        {
            Array.Clear(copy, 0, n);
            System.Buffers.ArrayPool<Component>.Shared.Return(copy);
        }
    }

    void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        if (c.isEnabledState) Lifecycle.Disable(c);
        c.StopAllCoroutines();
        c.destroyRequested = true;
        if (c.awoken) Lifecycle.Call(c, static x => x.InvokeOnDestroy(), "OnDestroy");
        c.destroyed = true;
        // Left in the start queue, if there: the Start pass skips destroyed components.
    }
}
