namespace Game.Battle;

/// <summary>The formation slot a creature holds.</summary>
public class BattleFormation
{
    public BattleSlotSO? battleSlot;

    /// <summary>By identity; two missing slots count as the same.</summary>
    public bool IsSameSlotAs(BattleSlotSO? slot) => ReferenceEquals(battleSlot, slot);
}
