namespace Engine.Core;

/// <summary>
/// The event carried by components and data assets. Listeners set in scene or asset data run first,
/// then run-time listeners in the order added; adding a callback twice runs it twice; removing a callback
/// removes every registration of it; the listener list is taken when a raise starts.
/// </summary>
public abstract class GameEventBase<TDelegate> : IPersistentListeners where TDelegate : Delegate
{
    readonly List<TDelegate> _persistent = new();
    readonly List<TDelegate> _runtime = new();

    /// <summary>Listeners bound in scene or asset data.</summary>
    public void AddPersistentListener(TDelegate listener) => _persistent.Add(listener);
    public IReadOnlyList<TDelegate> PersistentListeners => _persistent;
    public int PersistentListenerCount => _persistent.Count;
    public int RuntimeListenerCount => _runtime.Count;

    public void AddListener(TDelegate listener) => _runtime.Add(listener);
    public void RemoveListener(TDelegate listener) => _runtime.RemoveAll(l => l.Equals(listener));
    /// <summary>Removes the run-time listeners; the persistent ones stay.</summary>
    public void RemoveAllListeners() => _runtime.Clear();

    protected void RaiseWith(Action<TDelegate> call)
    {
        if (_persistent.Count == 0 && _runtime.Count == 0) return;
        var snapshot = new TDelegate[_persistent.Count + _runtime.Count];
        _persistent.CopyTo(snapshot, 0);
        _runtime.CopyTo(snapshot, _persistent.Count);
        foreach (var l in snapshot)
        {
            try { call(l); }
            catch (Exception e) { Debug.LogError($"Event listener {l.Method.DeclaringType?.Name}.{l.Method.Name} failed: {e}"); }
        }
    }

    internal void CopyPersistentTo(GameEventBase<TDelegate> other, Func<object?, object?> remapTarget)
    {
        foreach (var l in _persistent)
        {
            var target = remapTarget(l.Target);
            if (target != null && !ReferenceEquals(target, l.Target))
                other._persistent.Add((TDelegate)Delegate.CreateDelegate(typeof(TDelegate), target, l.Method));
            else other._persistent.Add(l);
        }
    }
}

public sealed class GameEvent : GameEventBase<Action>
{
    public void Invoke() => RaiseWith(l => l());
}

public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Invoke(T a) => RaiseWith(l => l(a));
}

public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b) => RaiseWith(l => l(a, b));
}

public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c) => RaiseWith(l => l(a, b, c));
}

/// <summary>How many persistent listeners an event has, whatever its delegate type (the cloner asks).</summary>
internal interface IPersistentListeners
{
    int PersistentListenerCount { get; }
}
