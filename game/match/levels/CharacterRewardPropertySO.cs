using Game.Characters;

namespace Game.Match;

/// <summary>A property kind for creature rewards; it has no behaviour of its own.</summary>
public class CharacterRewardPropertySO : PropertySO
{
}
