namespace Tarvik;

/// <summary>A user-side player's role in the play; the order is part of the scene data.</summary>
public enum CharacterControllerState
{
    RECEIVER,
    PREPARATION,
    QUARTERBACK,
    DYNAMIC,
    GOAWAY,
    ONAIR,
    NOTHING,
    FIGHTING_FORMATION,
}
