using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>A formation slot on a field: the slot asset it stands for and its floor marker.</summary>
public class BattleFormationSlot : Component
{
    public SpriteRenderer? baseSpriteRenderer;
    public SpriteRenderer? glowRenderer;
    public BattleSlotSO? battleFormation;
}
