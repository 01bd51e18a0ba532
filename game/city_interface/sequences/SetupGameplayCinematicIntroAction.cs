using Engine.Core;

namespace Game.CityInterface;

/// <summary>Queues its sequence for the next city scene (the last request wins).</summary>
public class SetupGameplayCinematicIntroAction : Component
{
    public GameplayCinematicIdentifiersListSO? gameplayaCinematicIdentifierAnchor;
    public GameplayCinematicIdentifierSO? cinematicIdentifier;

    protected override void Start()
    {
        if (gameplayaCinematicIdentifierAnchor != null && cinematicIdentifier != null)
            gameplayaCinematicIdentifierAnchor.SetUnique(cinematicIdentifier);
    }
}
