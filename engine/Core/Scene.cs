/*
 * Keeps one scene's root objects in order, with each root's list position cached in its rootSlot
 * so that removal seldom has to search. RemoveRoot only blanks the slot and counts a hole;
 * RootObjects and the index methods compact the list before they use it. AddRoot and RemoveRoot
 * also maintain the object's Scene reference.
 */
namespace Engine.Core;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    // Removed roots leave a hole (null) that the next read closes, so destroying many roots in one frame stays linear.
    readonly List<GameObject> _roots = new();
    int _holes;

    internal Scene(string name, int buildIndex) { Name = name; BuildIndex = buildIndex; }

    public string Name { get; }
    /// <summary>Registration order of the scene's definition; -1 for the persistent and implicit scenes.</summary>
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public bool IsValid => IsLoaded;
    public IReadOnlyList<GameObject> RootObjects
    {
        get
        {
            CloseHoles();
            // This is the live list, so a loop whose body may add or remove roots has to copy it
            // first.
            return _roots;
        }
    }
    public List<GameObject> GetRootGameObjects() => RootObjects.ToList();

    internal void AddRoot(GameObject go)
    {
        go.Scene = this;
        go.rootSlot = _roots.Count;
        _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go)
    {
        int slot = SlotOf(go);
        if (slot >= 0)
        {
            _roots[slot] = null!;
            _holes++;
        }
        go.rootSlot = -1;
        // An object that already belongs to another scene keeps that reference.
        if (go.Scene == this) go.Scene = null;
    }

    int SlotOf(GameObject go)
    {
        int slot = go.rootSlot;
        // The cached slot is trusted only if this very object sits there; otherwise a linear
        // search decides, giving -1 for a non-root.
        if (slot >= 0 && slot < _roots.Count && ReferenceEquals(_roots[slot], go)) return slot;
        return _roots.IndexOf(go);
    }

    void CloseHoles()
    {
        if (_holes == 0) return;
        _holes = 0;
        int n = 0;
        for (int i = 0; i < _roots.Count; i++)
        {
            var go = _roots[i];
            if (go == null) continue;
            // Order is kept: in [A, null, C], C moves from slot 2 to 1.
            go.rootSlot = n;
            _roots[n++] = go;
        }
        _roots.RemoveRange(n, _roots.Count - n);
    }

    internal int RootIndexOf(GameObject go)
    {
        CloseHoles();
        return SlotOf(go);
    }

    internal void SetRootIndex(GameObject go, int index)
    {
        CloseHoles();
        _roots.Remove(go);
        // The index counts positions after the object has been taken out.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
        for (int i = 0; i < _roots.Count; i++) _roots[i].rootSlot = i;
    }

    public override string ToString() => $"Scene {Name}";
}
