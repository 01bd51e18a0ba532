/*
 * Prepares a match with a single creature and requests its scene through the loadScene event
 * channel. The match settings are written before the event is raised, the creature list is
 * refilled after it, and the callback that leads to the choice scene is stored last.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Starts the football scene on its own with one creature, then goes to the choice scene.</summary>
public class LoadTarvikSceneInitially : Component
{
    public int _initialLevel = 1;
    public IInstanceMaker? _initialCharacter;
    public GameSceneEventSO? loadScene;
    public GameSceneSO? tarvikScene;
    public GameSceneSO? chooseScene;
    public IMatchSceneSettings? _tarvikSceneConfiguration;
    public IInstancesList? _charactersOnBattle;

    public void LoadTarvikScene()
    {
        if (_tarvikSceneConfiguration != null)
        {
            _tarvikSceneConfiguration.SetShowResults(false);
            _tarvikSceneConfiguration.SetLoadNextScene(false);
            _tarvikSceneConfiguration.SetUseDefaultLevel(true);
        }
        loadScene?.RaiseEvent(tarvikScene);
        if (_charactersOnBattle != null && _initialCharacter != null)
        {
            // The list is cleared before the creature is made, so when MakeInstance gives null it
            // stays empty.
            _charactersOnBattle.Clear();
            if (_initialCharacter.MakeInstance() is { } creature) _charactersOnBattle.TrySetUnique(creature);
        }
        // The lambda reads loadScene and chooseScene when it is called, not when it is stored.
        if (_tarvikSceneConfiguration != null) _tarvikSceneConfiguration.SetCurrentCallback(() => loadScene?.RaiseEvent(chooseScene));
    }
}
