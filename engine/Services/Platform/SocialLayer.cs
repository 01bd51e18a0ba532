namespace Engine.Services;

/// <summary>The social network's SDK: the game only starts it.</summary>
public sealed class SocialLayer
{
    public const string LayerName = "social";

    readonly PlatformServices _services;

    internal SocialLayer(PlatformServices services) => _services = services;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        _services.Record(LayerName, nameof(Initialize));
        IsInitialized = true;
    }
}
