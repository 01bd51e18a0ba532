/*
 * Holds the registered scene definitions, the loaded scenes and a queue of loads and unloads. The
 * public load and unload calls only queue a SceneOperation; Runtime calls ProcessOperations once a
 * frame to carry them out in request order. Activate builds a scene, lists it as loaded, may make
 * it active, then wakes its roots; Unload destroys the roots and picks another active scene if
 * needed. New objects go to the scene being built, else the active one, else an implicit scene
 * made on demand.
 */
namespace Engine.Core;

/// <summary>A scene registered by name: its build index is the registration order.</summary>
public sealed class SceneDefinition
{
    internal SceneDefinition(string name, int index, Action<Scene> build) { Name = name; BuildIndex = index; Build = build; }
    public string Name { get; }
    public int BuildIndex { get; }
    public Action<Scene> Build { get; }
}

/// <summary>Registered scene definitions, the loaded scenes and their loads and unloads.</summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    readonly List<SceneDefinition> _definitions = new();
    readonly List<Scene> _loaded = new();
    readonly List<SceneOperation> _pending = new();
    Scene? _active;
    /// <summary>
    /// Set only while a definition's Build runs, so that objects made there land in the new scene
    /// and not in the active one.
    /// </summary>
    Scene? _building;
    Scene? _implicit;

    internal SceneManager()
    {
        // Kept out of _loaded, so a Single load does not unload it and the lookups by name do not
        // find it.
        Persistent = new Scene(PersistentSceneName, -1) { IsLoaded = true };
    }

    public Scene Persistent { get; }
    public IReadOnlyList<SceneDefinition> Definitions => _definitions;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    /// <summary>Raised as a scene starts to unload, while its objects are still all there.</summary>
    public event Action<Scene>? SceneUnloading;
    /// <summary>Old and new active scene.</summary>
    public event Action<Scene?, Scene?>? ActiveSceneChanged;

    public SceneDefinition Register(string name, Action<Scene> build)
    {
        var existing = _definitions.FindIndex(d => d.Name == name);
        // Registering a name again replaces the definition in place and keeps its index, so a
        // build index stays equal to the position in the list.
        var def = new SceneDefinition(name, existing >= 0 ? existing : _definitions.Count, build);
        if (existing >= 0) _definitions[existing] = def;
        else _definitions.Add(def);
        return def;
    }

    public SceneDefinition? GetDefinition(string name) => _definitions.FirstOrDefault(d => d.Name == name);

    public int SceneCount => _loaded.Count;
    public Scene GetSceneAt(int index) => _loaded[index];
    public IReadOnlyList<Scene> LoadedScenes => _loaded;
    public Scene? ActiveScene => _active;
    public Scene? GetActiveScene() => _active;
    public Scene? GetSceneByName(string name) => _loaded.FirstOrDefault(s => s.Name == name);
    public bool IsSceneLoaded(string name) => _loaded.Any(s => s.Name == name);
    public bool HasPendingOperations => _pending.Count > 0;

    internal Scene TargetSceneForNewObjects
    {
        get
        {
            if (_building != null) return _building;
            if (_active != null) return _active;
            if (_implicit == null || !_implicit.IsLoaded)
            {
                _implicit = new Scene("Untitled", -1) { IsLoaded = true };
                _loaded.Add(_implicit);
                // Set directly, so ActiveSceneChanged is not raised for the implicit scene.
                _active = _implicit;
            }
            return _implicit;
        }
    }

    public bool SetActiveScene(Scene? scene)
    {
        if (scene == null || !scene.IsLoaded || scene == Persistent) return false;
        // Already active counts as success, but raises no event.
        if (_active == scene) return true;
        var old = _active;
        _active = scene;
        ActiveSceneChanged?.Invoke(old, scene);
        return true;
    }

    public SceneOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (GetDefinition(name) == null)
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been registered");
            return null;
        }
        // Only the name is stored: if it is registered again before activation, the newer Build is
        // used.
        var op = new SceneOperation(name, false, mode);
        _pending.Add(op);
        return op;
    }

    public SceneOperation? LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (buildIndex < 0 || buildIndex >= _definitions.Count)
        {
            Debug.LogError($"Scene with build index {buildIndex} couldn't be loaded because it has not been registered");
            return null;
        }
        return LoadSceneAsync(_definitions[buildIndex].Name, mode);
    }

    /// <summary>Loads on the next frame, like the asynchronous form with activation allowed.</summary>
    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(name, mode);
    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(buildIndex, mode);

    public SceneOperation? UnloadSceneAsync(string name)
    {
        // A load still in the queue is enough, so a scene can be requested and its unload queued
        // behind it in the same frame.
        if (!IsSceneLoaded(name) && !_pending.Any(p => !p.IsUnload && p.SceneName == name))
        {
            Debug.LogError($"Scene '{name}' can't be unloaded because it is not loaded");
            return null;
        }
        var op = new SceneOperation(name, true, LoadSceneMode.Additive);
        _pending.Add(op);
        return op;
    }

    public SceneOperation? UnloadSceneAsync(Scene scene) => UnloadSceneAsync(scene.Name);

    /// <summary>Called once a frame, before the Start pass.</summary>
    internal void ProcessOperations()
    {
        if (_pending.Count == 0) return;
        int frame = Time.FrameCount;
        // Works on a copy, since the loop removes entries and the builds, hooks and event handlers
        // it runs may queue more.
        foreach (var op in _pending.ToArray())
        {
            if (op.RequestFrame >= frame) continue;
            if (op.IsUnload)
            {
                _pending.Remove(op);
                var scene = GetSceneByName(op.SceneName);
                // An earlier operation in this pass may have unloaded the scene already; the
                // operation completes all the same.
                if (scene != null) Unload(scene);
                op.Complete();
                continue;
            }
            // A held load stays in the queue at 0.9 and is tried again each frame until activation
            // is allowed.
            op.Progress = 0.9f;
            if (!op.AllowSceneActivation) break; // later operations wait behind a held one
            _pending.Remove(op);
            op.Scene = Activate(op.SceneName, op.Mode);
            op.Complete();
        }
    }

    Scene Activate(string name, LoadSceneMode mode)
    {
        // Not null, because LoadSceneAsync checked the name and definitions are replaced but never
        // removed.
        var def = GetDefinition(name)!;
        // The old scenes go before the new one is built. With A active and B loaded, loading C
        // raises ActiveSceneChanged as A to B, B to null, then null to C, if no handler steps in.
        if (mode == LoadSceneMode.Single)
            foreach (var s in _loaded.ToArray()) Unload(s);

        var scene = new Scene(def.Name, def.BuildIndex);
        var previousBuilding = _building;
        _building = scene;
        // If Build throws, the error is logged and the scene still loads with whatever roots it
        // had by then.
        try { def.Build(scene); }
        catch (Exception e) { Debug.LogError($"Building scene {name} failed: {e}"); }
        finally { _building = previousBuilding; }

        _loaded.Add(scene);
        // Must come before SetActiveScene, which refuses a scene that is not loaded.
        scene.IsLoaded = true;
        // An additive load becomes active only when there is no active scene or the implicit one
        // holds that place.
        if (mode == LoadSceneMode.Single || _active == null || _active == _implicit) SetActiveScene(scene);
        // Roots wake after the scene is listed and loaded, so their hooks can find it. Components
        // enabled here can get their Start in the same frame, as the Start pass comes next.
        foreach (var root in scene.RootObjects.ToArray())
            if (root.ActiveSelf) Lifecycle.PropagateActive(root, true);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    void Unload(Scene scene)
    {
        SceneUnloading?.Invoke(scene);
        // Destroyed at once rather than queued, so OnDisable and OnDestroy run while the scene
        // still counts as loaded.
        foreach (var root in scene.RootObjects.ToArray()) Runtime.Current.DestroyNow(root);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (scene == _implicit) _implicit = null;
        if (_active == scene)
        {
            var old = _active;
            // The longest-loaded remaining scene takes over, or null if none is left.
            _active = _loaded.FirstOrDefault();
            ActiveSceneChanged?.Invoke(old, _active);
        }
        SceneUnloaded?.Invoke(scene);
    }

    internal void MoveToPersistent(GameObject go)
    {
        if (go.Transform.Parent != null)
        {
            Debug.LogWarning("DontDestroyOnLoad only works for root objects");
            return;
        }
        if (go.Scene == Persistent || go.Scene == null) return;
        // Removal must come first: AddRoot changes go.Scene and rootSlot, so afterwards this call
        // would take the object out of the persistent scene instead.
        go.Scene.RemoveRoot(go);
        Persistent.AddRoot(go);
    }

    /// <summary>Every object of the loaded scenes, the persistent scene last, depth first in hierarchy order.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        // The scene list is copied when enumeration starts and each scene's roots when that scene
        // is reached, so a caller may load, unload or destroy roots between items.
        foreach (var scene in _loaded.Append(Persistent).ToArray())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var go in root.SelfAndDescendants())
                    if (!go.IsDestroyRequested && (includeInactive || go.ActiveInHierarchy)) yield return go;
    }

    public IEnumerable<T> FindComponents<T>(bool includeInactive) where T : class
    {
        // Without includeInactive, both the object must be active in the hierarchy and the
        // component enabled. T may be an interface, and an object with several matches yields each
        // of them.
        foreach (var go in AllObjects(includeInactive))
            foreach (var c in go.components.ToArray())
                if (c is T t && !c.IsDestroyRequested && (includeInactive || c.Enabled)) yield return t;
    }
}
