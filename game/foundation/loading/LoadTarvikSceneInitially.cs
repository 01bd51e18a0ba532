using Engine.Core;
using Game.Characters;
using Game.Match;


namespace Game.Foundation;

/// <summary>Starts the football scene on its own with one creature, then goes to the choice scene.</summary>
public class LoadTarvikSceneInitially : Component
{
    public int _initialLevel = 1;
    public CharacterSO? _initialCharacter;
    public GameSceneEventSO? loadScene;
    public GameSceneSO? tarvikScene;
    public GameSceneSO? chooseScene;
    public TarvikSceneConfigurationSO? _tarvikSceneConfiguration;
    public CharacterInstancesListSO? _charactersOnBattle;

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
            _charactersOnBattle.Clear();
            _charactersOnBattle.SetUnique(_initialCharacter.GetInstance());
        }
        if (_tarvikSceneConfiguration != null) _tarvikSceneConfiguration.SetCurrentCallback(() => loadScene?.RaiseEvent(chooseScene));
    }
}
