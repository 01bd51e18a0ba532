using Engine.Core;

namespace Game.Battle;

/// <summary>An instant battle's marker; it does nothing.</summary>
public class ExecuteBattleInstantAction : Component
{
}
