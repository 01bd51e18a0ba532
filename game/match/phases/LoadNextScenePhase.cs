/*
 * Acts on the choice held in _phaseData by raising one scene event, and never calls EndPhase
 * itself.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>Requests the home scene, or the match scene again; the scene change ends the phase.</summary>
public class LoadNextScenePhase : IPhase
{
    public GameSceneEventSO? _loadGameScene;
    public TarvikSceneConfigurationSO? _sceneConfiguration;
    public TarvikPhaseDataSO? _phaseData;
    public GameSceneSO? _gameScene;
    public GameSceneSO? _gameplayScene;
    public EmptyEventSO? _reloadScene;

    public override void PhaseLogic()
    {
        // Missing phase data counts as not going home, so the match restarts. A missing home
        // reference only logs an error and does not fall back to a restart.
        if (_phaseData != null && _phaseData.IsShouldGoHome())
        {
            if (_loadGameScene == null || _gameScene == null) Debug.LogError($"{nameof(LoadNextScenePhase)}: no home scene to go to");
            else _loadGameScene.RaiseEvent(_gameScene);
        }
        else if (_reloadScene != null) _reloadScene.RaiseEmptyEvent();
        else Debug.LogError($"{nameof(LoadNextScenePhase)}: no way to restart the match");
    }
}
