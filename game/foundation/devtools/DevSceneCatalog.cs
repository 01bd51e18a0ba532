using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// What the developer overlay's scene list may open. A scene that only works loaded into another one (the
/// persistent managers, the connection check, the run turn of a match) is left out; a start-up scene opens the
/// start-up chain from its first scene, since a step picked alone would have nothing before it.
/// </summary>
public sealed class DevSceneCatalog
{
    readonly HashSet<string> _hosted = new(StringComparer.Ordinal);
    readonly HashSet<string> _startUp = new(StringComparer.Ordinal);

    public static DevSceneCatalog Current => Runtime.Current.GetService<DevSceneCatalog>();

    public string FirstScene { get; set; } = FoundationScenes.FirstScene;

    public void MarkHosted(string scene) => _hosted.Add(scene);

    public void MarkStartUp(string scene) => _startUp.Add(scene);

    /// <summary>The scene to load when <paramref name="scene"/> is picked; null when it cannot be opened on its own.</summary>
    public string? OpenTarget(string scene) =>
        _hosted.Contains(scene) ? null : _startUp.Contains(scene) ? FirstScene : scene;
}
