using Game.Characters;

namespace Game.Progression;

/// <summary>One named statistic of the player.</summary>
public class PlayerStatSO : PropertySO
{
}
