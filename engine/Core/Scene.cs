namespace Engine.Core;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    readonly List<GameObject> _roots = new();

    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }

    public string Name { get; }
    /// <summary>Registration order of the scene's definition; -1 for the persistent and implicit scenes.</summary>
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public bool IsValid => IsLoaded;
    public IReadOnlyList<GameObject> RootObjects => _roots;
    public List<GameObject> GetRootGameObjects() => _roots.ToList();

    internal void AddRoot(GameObject go)
    {
        go.Scene = this;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        _roots.Remove(go);
        if (go.Scene == this) go.Scene = null;
    }

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => $"Scene {Name}";
}
