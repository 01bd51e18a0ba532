using Engine.Assets;

namespace Game.Battle;

/// <summary>One slot of a formation: its kind and its rank in the formation.</summary>
public class BattleSlotSO : DataAsset
{
    [Required]
    public BattleSlotTypeSO? slotType;
    [Range(0, 100)]
    public int slotOrder;

    public BattleSlotTypeSO? GetSlotType() => slotType;

    public int GetSlotOrder() => slotOrder;
}
