/*
 * Records publisher start-up and level events through PlatformServices, with the level methods
 * sharing one helper so that their entries carry the same arguments.
 */
using Engine.Core;

namespace Engine.Services;

/// <summary>The kinds of level the publisher counts.</summary>
public enum PublisherLevelType { Regular }

/// <summary>The publisher's SDK: start-up and level progress. On the desktop it is ready as soon as it is asked.</summary>
public sealed class PublisherLayer
{
    public const string LayerName = "publisher";

    readonly PlatformServices _services;

    internal PublisherLayer(PlatformServices services) => _services = services;

    public bool IsReady { get; private set; }

    /// <summary>
    /// The callback runs before this method returns and already sees IsReady as true; null means
    /// nobody to tell.
    /// </summary>
    public void Initialize(Action? onReady)
    {
        _services.Record(LayerName, nameof(Initialize));
        IsReady = true;
        if (onReady == null) return;
        // A failing callback is logged and not rethrown, so the caller's start-up continues and
        // IsReady stays true.
        try { onReady(); }
        catch (Exception e) { Debug.LogError($"The publisher's ready callback failed: {e}"); }
    }

    public void LevelStarted(int level, PublisherLevelType type = PublisherLevelType.Regular, string text = "") => Level(nameof(LevelStarted), level, type, text);

    public void LevelCompleted(int level, PublisherLevelType type = PublisherLevelType.Regular, string text = "") => Level(nameof(LevelCompleted), level, type, text);

    public void LevelFailed(int level, PublisherLevelType type = PublisherLevelType.Regular, string text = "") => Level(nameof(LevelFailed), level, type, text);

    /// <summary>
    /// The call name comes from nameof, so renaming a public method changes the log.
    /// LevelStarted(3) records level 3, type "Regular" and an empty text.
    /// </summary>
    void Level(string call, int level, PublisherLevelType type, string text) =>
        _services.Record(LayerName, call, new ServiceArgument("level", level), new ServiceArgument("type", type.ToString()), new ServiceArgument("text", text));
}
