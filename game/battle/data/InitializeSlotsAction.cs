using Engine.Core;

namespace Game.Battle;

/// <summary>Lights every formation slot of the scene with its glow and bonus hint when the scene starts.</summary>
public class InitializeSlotsAction : Component
{
    protected override void Start()
    {
        foreach (var slot in FindObjectsByType<BattleFormationSlot>())
        {
            slot.ShowGlow();
            slot.ShowBonusHint();
        }
    }
}
