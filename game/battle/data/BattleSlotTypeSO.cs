using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>A kind of formation slot: its tint, the effect on a unit placed there and the property it boosts.</summary>
public class BattleSlotTypeSO : DataAsset
{
    public Color slotColor = Color.White;
    /// <summary>The particle effect shown on a unit standing on such a slot; content names it by its effect asset.</summary>
    public VisualEffectAssetSO? formationBonusEffect;
    public PropertyAmount? attributeBoosts;

    public Color GetSlotColor() => slotColor;

    public GameObject? GetFormationBonusEffectTemplate() => formationBonusEffect?.Template;

    public PropertyAmount? GetAttributeMultiplier() => attributeBoosts;

    public bool HasAttributeMultiplier() => attributeBoosts?.propertyModel != null;
}
