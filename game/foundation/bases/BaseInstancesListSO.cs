/*
 * Keeps a duplicate-free list as long as changes go through Add and Remove, which call a hook for
 * derived classes and then raise an event. SetUnique reduces the list to one entry by way of Clear
 * and Add. The untyped TrySetUnique and TryAdd check the type first and then use the typed
 * methods, so callers that know only IInstancesList follow the same path. Clear and
 * RemoveFirstInstance change the list without hooks or events.
 */
using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>A list asset of live instances. Removing an instance never destroys it: it may sit in other lists too.</summary>
public abstract class BaseInstancesListSO<T> : DataAsset, IInstancesList where T : class
{
    public List<T> instances = new();
    public T? uniqueInstance;
    [NonSaved] public GameEvent OnInstanceAdded = new();
    [NonSaved] public GameEvent OnInstanceRemoved = new();

    /// <summary>
    /// Hands out the live list, so changes made to it directly skip the duplicate check, the hooks
    /// and the events.
    /// </summary>
    public List<T> GetInstances() => instances;

    /// <summary>
    /// Keeps the caller's list object itself, not a copy, and raises no event.
    /// </summary>
    public void SetInstances(List<T> list) => instances = list;

    public void Add(T x)
    {
        if (instances.Contains(x)) return;
        instances.Add(x);
        // The hook runs after the list has changed and before the event, so listeners see what a
        // derived class did in it.
        OnInstanceAddedMethod(x);
        OnInstanceAdded.Invoke();
    }

    public void Remove(T x)
    {
        if (instances.Remove(x))
        {
            OnInstanceRemovedMethod(x);
            OnInstanceRemoved.Invoke();
        }
        if (instances.Count == 0) uniqueInstance = null;
    }

    public virtual void Clear() => instances.Clear();

    public virtual int GetCount() => instances.Count;

    public virtual bool HasInstances() => instances.Count > 0;

    public virtual void RemoveFirstInstance()
    {
        if (instances.Count > 0) instances.RemoveAt(0);
    }

    protected virtual void OnInstanceAddedMethod(T instance) { }

    protected virtual void OnInstanceRemovedMethod(T instance) { }

    public void SetUnique(T x)
    {
        // Clearing first makes Add raise its event even when x was already in the list; otherwise
        // the duplicate check would return early.
        Clear();
        Add(x);
        uniqueInstance = x;
    }

    public bool TrySetUnique(object instance)
    {
        // The type test comes before any change, so an object of the wrong kind leaves the list as
        // it was.
        if (instance is not T x) return false;
        SetUnique(x);
        return true;
    }

    public bool TryAdd(object instance)
    {
        if (instance is not T x) return false;
        Add(x);
        return true;
    }

    public T? GetUnique()
    {
        if (instances.Count == 0) return null;
        // The first entry counts as the unique one, whatever the field held before; with [a, b]
        // the result is a.
        uniqueInstance = instances[0];
        return uniqueInstance;
    }

    public T? GetLastInstanceAdded() => instances.Count == 0 ? null : instances[^1];

    public bool ContainsInstance(T x) => instances.Contains(x);

    public T? FindByUniqueId(object? target)
    {
        if (target is not IUniqueIdentifier targetId) return null;
        foreach (var e in instances)
        {
            if (e is not IUniqueIdentifier entryId) continue;
            // An entry whose comparison throws is logged and skipped, so one bad record does not
            // end the search. The null check keeps entries without identifier data from being
            // logged as errors by IsTheSame.
            try
            {
                if (entryId.GetUniqueIdentifierData() != null && UniqueIdentifierData.IsTheSame(entryId, targetId)) return e;
            }
            catch (Exception ex)
            {
                Debug.LogWarning($"Could not compare identifiers in {id}: {ex.Message}");
            }
        }
        return null;
    }
}
