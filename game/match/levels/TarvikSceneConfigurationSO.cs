/*
 * Carries three switches and a callback from whoever opens the match scene to the code that reads
 * them through IMatchSceneSettings.
 */
using Engine.Assets;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>How the opener of the match scene wants the match run; the asset keeps the last opener's wishes.</summary>
public class TarvikSceneConfigurationSO : DataAsset, IMatchSceneSettings
{
    public bool _showResults;
    public bool _loadsNextScene;
    public bool _usesDefaultLevel;
    [NonSaved] public Action? _currentCallback;

    public void SetShowResults(bool showResults) => _showResults = showResults;

    public bool IsShowResults() => _showResults;

    public void SetLoadNextScene(bool loadNextScene) => _loadsNextScene = loadNextScene;

    public bool IsLoadNextScene() => _loadsNextScene;

    public void SetUseDefaultLevel(bool useDefaultLevel) => _usesDefaultLevel = useDefaultLevel;

    public bool IsUseDefaultLevel() => _usesDefaultLevel;

    public void SetCurrentCallback(Action? newCallback) => _currentCallback = newCallback;

    /// <summary>
    /// Raising does not clear the callback, so a second raise runs it again until another one, or
    /// null, is set. Without a callback nothing happens.
    /// </summary>
    public void RaiseEndSceneCallback() => _currentCallback?.Invoke();
}
