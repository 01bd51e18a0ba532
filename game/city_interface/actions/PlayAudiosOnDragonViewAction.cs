using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The dragon's close view has its own music; the city's comes back with the way out of it.</summary>
public class PlayAudiosOnDragonViewAction : Component
{
    public PlayAudioBank? cityPlayer;
    public PlayAudioBank? dragonViewPlayer;
    public GameplayMainDragonZoom? gameplayMainDragonZoomer;

    protected override void Awake()
    {
        gameplayMainDragonZoomer?.OnEnterDragonZoom.AddListener(PlayDragonView);
        gameplayMainDragonZoomer?.OnExitDragonZoom.AddListener(PlayCity);
    }

    protected override void OnDestroy()
    {
        gameplayMainDragonZoomer?.OnEnterDragonZoom.RemoveListener(PlayDragonView);
        gameplayMainDragonZoomer?.OnExitDragonZoom.RemoveListener(PlayCity);
    }

    void PlayDragonView() => dragonViewPlayer?.Play();

    void PlayCity() => cityPlayer?.Play();
}
