namespace Engine.Core;

/// <summary>The one place that calls the component hooks, so their order is kept in one spot.</summary>
internal static class Lifecycle
{
    public static void PropagateActive(GameObject go, bool active)
    {
        if (active) ActivateTree(go);
        else DeactivateTree(go);
    }

    static void ActivateTree(GameObject go)
    {
        // Over copies of the lists (a hook may change them), borrowed rather than made.
        var components = Snapshot(go.components, out int count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                // A hook may switch the object off again; the rest of it then stays off.
                if (!go.ActiveInHierarchy) return;
                Activate(components[i]);
            }
        }
        finally { Return(components, count); }
        if (!go.ActiveInHierarchy || go.Transform.ChildCount == 0) return;
        var children = Snapshot(go.Transform.Children, out count);
        try
        {
            for (int i = 0; i < count; i++)
                if (children[i].GameObject.ActiveSelf) ActivateTree(children[i].GameObject);
        }
        finally { Return(children, count); }
    }

    static T[] Snapshot<T>(IReadOnlyList<T> list, out int count)
    {
        count = list.Count;
        if (count == 0) return Array.Empty<T>();
        var copy = System.Buffers.ArrayPool<T>.Shared.Rent(count);
        for (int i = 0; i < count; i++) copy[i] = list[i];
        return copy;
    }

    static void Return<T>(T[] copy, int count)
    {
        if (copy.Length == 0) return;
        Array.Clear(copy, 0, count);
        System.Buffers.ArrayPool<T>.Shared.Return(copy);
    }

    static void DeactivateTree(GameObject go)
    {
        foreach (var c in go.components.ToArray())
        {
            if (go.ActiveInHierarchy) return; // switched back on from an OnDisable
            if (c.isEnabledState) Disable(c);
        }
        if (go.ActiveInHierarchy) return;
        foreach (var child in go.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) DeactivateTree(child.GameObject);
    }

    /// <summary>Called when a component's object becomes active in the hierarchy.</summary>
    public static void Activate(Component c)
    {
        if (c.destroyed) return;
        if (!c.awoken)
        {
            c.awoken = true;
            Call(c, static x => x.InvokeAwake(), "Awake");
            if (c.destroyed || !c.GameObject.ActiveInHierarchy) return;
        }
        if (c.Enabled) Enable(c);
    }

    public static void Enable(Component c)
    {
        if (c.isEnabledState || c.destroyed || !c.GameObject.ActiveInHierarchy) return;
        if (!c.awoken) { Activate(c); return; }
        c.isEnabledState = true;
        Runtime.Current.Register(c);
        Call(c, static x => x.InvokeOnEnable(), "OnEnable");
    }

    public static void Disable(Component c)
    {
        if (!c.isEnabledState) return;
        c.isEnabledState = false;
        Runtime.Current.Unregister(c);
        // Routines stop with their component.
        foreach (var r in c.routines.ToArray()) r.Stop();
        c.routines.Clear();
        Call(c, static x => x.InvokeOnDisable(), "OnDisable");
    }

    public static void Call(Component c, Action hook, string name)
    {
        try { hook(); }
        catch (Exception e) { Debug.LogError($"{name} of {c}: {e}"); }
    }

    // The hooks of a copy coming to life run by the thousand: called through a shared delegate, none made per call.
    public static void Call(Component c, Action<Component> hook, string name)
    {
        try { hook(c); }
        catch (Exception e) { Debug.LogError($"{name} of {c}: {e}"); }
    }
}
