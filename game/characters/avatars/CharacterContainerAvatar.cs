namespace Game.Characters;

/// <summary>An egg's figure.</summary>
public class CharacterContainerAvatar : CharacterAvatar
{
}
