namespace Engine.Core;

/// <summary>Base of scene objects and components: a name and a destroyed state that takes effect at the frame boundary.</summary>
public abstract class EngineObject
{
    internal bool destroyRequested;
    internal bool destroyed;

    /// <summary>True once the object was destroyed at a frame boundary (or at once, outside a frame).</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>True once Destroy was called, even if the frame has not ended yet.</summary>
    public bool IsDestroyRequested => destroyRequested || destroyed;

    public static bool IsAlive(EngineObject? o) => o != null && !o.destroyed;

    /// <summary>Destroys at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj == null || obj.destroyRequested || obj.destroyed) return;
        obj.destroyRequested = true;
        Runtime.Current.QueueDestroy(obj);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null || obj.destroyed) return;
        obj.destroyRequested = true;
        Runtime.Current.DestroyNow(obj);
    }

    public static GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false) =>
        Cloner.Clone(template, parent, worldPositionStays);

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var go = Cloner.Clone(template, parent, false, (position, rotation));
        return go;
    }

    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        var go = Cloner.Clone(template.GameObject, parent, false, null, out var map);
        return (T)map[template];
    }

    public static void DontDestroyOnLoad(GameObject go) => Runtime.Current.Scenes.MoveToPersistent(go);

    public static T? FindFirstObjectByType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Scenes.FindComponents<T>(includeInactive).FirstOrDefault();

    public static List<T> FindObjectsByType<T>(bool includeInactive = false) where T : class =>
        Runtime.Current.Scenes.FindComponents<T>(includeInactive).ToList();
}
