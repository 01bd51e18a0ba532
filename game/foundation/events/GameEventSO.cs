namespace Game.Foundation;

/// <summary>Base of the event-channel assets: the same asset is the same channel everywhere.</summary>
public abstract class GameEventSO : DescriptionSO
{
}
