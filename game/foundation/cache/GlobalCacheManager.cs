using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Keeps objects made once (cards from a template) alive across scene changes and hands them out again by
/// name: each change of the active scene switches them all off and offers each of them again, in the order
/// they were added.
/// </summary>
public sealed class GlobalCacheManager : Singleton<GlobalCacheManager>
{
    public readonly List<GameObject> _targetSceneObjects = new();
    public readonly Dictionary<string, Queue<GameObject>> caches = new();
    bool _subscribed;

    protected override void Start()
    {
        if (_subscribed) return;
        _subscribed = true;
        Runtime.Current.Scenes.ActiveSceneChanged += (_, _) => Rebuild();
    }

    protected override void OnDestroy()
    {
        // The manager stays subscribed for the run; a destroyed one just stops answering.
        _targetSceneObjects.Clear();
        caches.Clear();
    }

    public void AddToList(GameObject template, GameObject newInstance)
    {
        newInstance.Name = template.Name;
        _targetSceneObjects.Add(newInstance);
        if (newInstance.Transform.Parent != null) newInstance.Transform.SetParent(null, true);
        DontDestroyOnLoad(newInstance);
    }

    public GameObject? Retrieve(string name)
    {
        if (!caches.TryGetValue(name, out var queue)) return null;
        if (!queue.TryDequeue(out var go) || !IsAlive(go)) return null;
        go.SetActive(true);
        return go;
    }

    void Rebuild()
    {
        if (!IsAlive(this) || Runtime.Current.Scenes.SceneCount != 1) return;
        _targetSceneObjects.RemoveAll(go => !IsAlive(go));
        foreach (var go in _targetSceneObjects) go.SetActive(false);
        foreach (var go in _targetSceneObjects)
        {
            if (caches.TryGetValue(go.Name, out var queue)) queue.Clear();
            else caches[go.Name] = new Queue<GameObject>();
        }
        foreach (var go in _targetSceneObjects) caches[go.Name].Enqueue(go);
    }
}
