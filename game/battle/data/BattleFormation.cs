namespace Game;

public partial class BattleFormation
{
    /// <summary>By identity; two missing slots count as the same.</summary>
    public bool IsSameSlotAs(BattleSlotSO? slot) => ReferenceEquals(battleSlot, slot);
}
