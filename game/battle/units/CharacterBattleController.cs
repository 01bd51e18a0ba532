using Engine.Core;

namespace Game.Battle;

/// <summary>A creature's unit in the turn-based battle; the battle gives it its behaviour.</summary>
public class CharacterBattleController : Component
{
}
