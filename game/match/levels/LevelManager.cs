using System.Collections;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// Puts this run turn's level view into the match scene in place of the previous one, reports it, and keeps the
/// level pack that matches the player's level.
/// </summary>
public class LevelManager : Singleton<LevelManager>, Tarvik.IRunLevel
{
    public ResourceDisplayListSO? resources;
    public ResourceConfigurationSO? levelResource;
    public LevelPacksListSO? levelPools;
    public TarvikSceneConfigurationSO? _tarvikSceneConfiguration;
    public Tarvik.StarSpawnerController? starSpawner;
    public Tarvik.LevelView? _defaultLevel;
    public LevelPack? currentLevelPack;
    public int currentPlayerLevel;
    public Tarvik.LevelView? _currentLevelView;

    public LevelPack? CurrentLevelPack => currentLevelPack;

    public void LoadLevel(Action<Tarvik.LevelView> onLevelLoaded) => StartCoroutine(LoadRoutine(onLevelLoaded));

    IEnumerator LoadRoutine(Action<Tarvik.LevelView> onLevelLoaded)
    {
        if (IsAlive(_currentLevelView)) Destroy(_currentLevelView!.GameObject);
        // The old view is gone on the next frame.
        yield return null;
        var view = SelectLevel();
        if (view == null)
        {
            Debug.LogError("No level view to load");
            yield break;
        }
        InstantiateTargetLevel(view, onLevelLoaded);
    }

    public Tarvik.LevelView? SelectLevel()
    {
        SelectLevelBasedOnPlayerLevel();
        return CurrentGlobalLevelView();
    }

    public void SelectLevelBasedOnPlayerLevel()
    {
        if (levelPools == null)
        {
            Debug.LogError("The level manager has no level packs");
            return;
        }
        currentLevelPack = levelPools.GetLevelPackWithinRange(resources?.GetResourceAmount(levelResource) ?? 0);
    }

    public void InstantiateTargetLevel(Tarvik.LevelView view, Action<Tarvik.LevelView>? onLevelLoaded)
    {
        // Kept under the manager so the view leaves with the match scene, whichever scene is active.
        _currentLevelView = EngineObject.Instantiate(view, Transform);
        onLevelLoaded?.Invoke(_currentLevelView);
        starSpawner = EngineObject.FindFirstObjectByType<Tarvik.StarSpawnerController>();
    }

    public string GetCurrentLevelViewName() => IsAlive(_currentLevelView) ? _currentLevelView!.Name : "";

    public Tarvik.StarSpawnerController? GetStarSpawner() => starSpawner;

    // The match's level chooses this turn's view; a play opened without a match plays the scene's own view.
    Tarvik.LevelView? CurrentGlobalLevelView() => GlobalLevelManager.get?.GetCurrentLevelView() ?? _defaultLevel;
}
