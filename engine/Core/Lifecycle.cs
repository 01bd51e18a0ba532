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
        foreach (var c in go.components.ToArray())
        {
            // A hook may switch the object off again; the rest of it then stays off.
            if (!go.ActiveInHierarchy) return;
            Activate(c);
        }
        if (!go.ActiveInHierarchy) return;
        foreach (var child in go.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) ActivateTree(child.GameObject);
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
            Call(c, c.InvokeAwake, "Awake");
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
        Call(c, c.InvokeOnEnable, "OnEnable");
    }

    public static void Disable(Component c)
    {
        if (!c.isEnabledState) return;
        c.isEnabledState = false;
        Runtime.Current.Unregister(c);
        // Routines stop with their component.
        foreach (var r in c.routines.ToArray()) r.Stop();
        c.routines.Clear();
        Call(c, c.InvokeOnDisable, "OnDisable");
    }

    public static void Call(Component c, Action hook, string name)
    {
        try { hook(); }
        catch (Exception e) { Debug.LogError($"{name} of {c}: {e}"); }
    }
}
