using Game.Characters;

namespace Game.Battle;

/// <summary>An event carrying an attribute multiplier added to a unit.</summary>
public sealed class AttributeEvent : BattleEvent<PropertyAmount>
{
}
