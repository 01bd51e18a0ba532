using Engine.Assets;
using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>A kind of formation slot: its tint, the effect on a unit placed there and the property it boosts.</summary>
public class BattleSlotTypeSO : DataAsset
{
    public Color slotColor = Color.White;
    public GameObject? formationBonusEffect;
    public PropertyAmount? attributeBoosts;

    public Color GetSlotColor() => slotColor;

    public GameObject? GetFormationBonusEffectTemplate() => formationBonusEffect;

    public PropertyAmount? GetAttributeMultiplier() => attributeBoosts;

    public bool HasAttributeMultiplier() => attributeBoosts?.propertyModel != null;
}
