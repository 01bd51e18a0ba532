namespace Game;

/// <summary>The formation slot a creature holds.</summary>
public partial class BattleFormation
{
    public BattleSlotSO? battleSlot;
}
