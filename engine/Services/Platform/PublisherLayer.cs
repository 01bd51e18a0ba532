using Engine.Core;

namespace Engine.Services;

/// <summary>The publisher's SDK: start-up and level progress. On the desktop it is ready as soon as it is asked.</summary>
public sealed class PublisherLayer
{
    public const string LayerName = "publisher";

    readonly PlatformServices _services;

    internal PublisherLayer(PlatformServices services) => _services = services;

    public bool IsReady { get; private set; }

    public void Initialize(Action? onReady)
    {
        _services.Record(LayerName, nameof(Initialize));
        IsReady = true;
        if (onReady == null) return;
        try { onReady(); }
        catch (Exception e) { Debug.LogError($"The publisher's ready callback failed: {e}"); }
    }

    public void LevelStarted(int level) => _services.Record(LayerName, nameof(LevelStarted), new ServiceArgument("level", level));

    public void LevelCompleted(int level) => _services.Record(LayerName, nameof(LevelCompleted), new ServiceArgument("level", level));

    public void LevelFailed(int level) => _services.Record(LayerName, nameof(LevelFailed), new ServiceArgument("level", level));
}
