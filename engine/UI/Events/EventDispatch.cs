using Engine.Core;

namespace Engine.UI;

/// <summary>Finds the handler of an event up the hierarchy and calls it, keeping handler faults inside.</summary>
internal static class EventDispatch
{
    /// <summary>The first object from <paramref name="start"/> upwards with an enabled component implementing T.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static GameObject? FindDragHandler(GameObject? start)
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<IBeginDragHandler>(t.GameObject) || HasHandler<IDragHandler>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool HasHandler<T>(GameObject go) where T : class
    {
        foreach (var c in go.Components)
            if (c is T && c.Enabled && !c.IsDestroyed) return true;
        return false;
    }

    public static void Send<T>(GameObject? go, Action<T> call) where T : class
    {
        if (go == null || !EngineObject.IsAlive(go) || !go.ActiveInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c is not T h || !c.Enabled || c.IsDestroyed) continue;
            try { call(h); }
            catch (Exception e) { Debug.LogError($"{typeof(T).Name} of {c} failed: {e}"); }
        }
    }
}
