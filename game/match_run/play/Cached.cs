using Engine.Core;

namespace Tarvik;

/// <summary>A component looked up once and kept; looked up again when the kept one has gone.</summary>
public static class Cached
{
    public static T? Get<T>(ref T? field, Component owner) where T : Component =>
        field != null && EngineObject.IsAlive(field) ? field : field = owner.GetComponent<T>();

    public static T? InChildren<T>(ref T? field, Component owner) where T : Component =>
        field != null && EngineObject.IsAlive(field) ? field : field = owner.GetComponentInChildren<T>(true);
}
