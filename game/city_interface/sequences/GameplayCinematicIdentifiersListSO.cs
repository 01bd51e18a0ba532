namespace Game.CityInterface;

/// <summary>The camera sequence the next city scene plays, queued by the scene that leads there.</summary>
public class GameplayCinematicIdentifiersListSO : AbstractAnchorSO<GameplayCinematicIdentifierSO>
{
}
