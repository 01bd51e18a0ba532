using Engine.Core;

namespace Game.Characters;

/// <summary>Scene marker of the stat formulas; the formulas themselves live in the stats asset.</summary>
public class CharacterStatsManager : Component
{
}
