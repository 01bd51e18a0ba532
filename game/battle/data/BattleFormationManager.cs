using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>Puts every unit on the slot of its side that stands for its creature's slot asset, with the slot's bonus.</summary>
public class BattleFormationManager : Component
{
    public float formationSetDuration = 2f;
    [NonSaved] public List<BattleFormationSlot> battleFormationSlots = new();

    protected override void OnEnable() => battleFormationSlots = GetComponentsInChildren<BattleFormationSlot>();

    public void AddUnitToBattleFormation(IBattleUnit unit, IBattleCharacter character)
    {
        var slotAsset = character.GetBattleFormation().battleSlot;
        SetBattleFormation(unit, slotAsset);
        var slot = GetCorrespondingSlot(unit);
        TrySetFormationModifier(unit);
        if (slot != null) StartCoroutine(UnitTravelToBattlePosition(unit, slot, formationSetDuration));
    }

    /// <summary>
    /// The first slot of the unit's side for its slot asset; a slot of another side only when the field has none for
    /// its own. Both sides' line-ups name the same slot assets, so the asset alone would stack them on one spot.
    /// </summary>
    public BattleFormationSlot? GetCorrespondingSlot(IBattleUnit unit)
    {
        var asset = GetBattleFormation(unit);
        BattleFormationSlot? anySide = null;
        foreach (var slot in battleFormationSlots)
        {
            if (!ReferenceEquals(slot.battleFormation, asset)) continue;
            if (ReferenceEquals(slot.battleTeam, unit.GetBattleTeam())) return slot;
            anySide ??= slot;
        }
        return anySide;
    }

    public BattleSlotSO? GetBattleFormation(IBattleUnit battleUnit) => battleUnit.GetBattleFormation();

    public void SetBattleFormation(IBattleUnit battleUnit, BattleSlotSO? battleFormation) => battleUnit.SetBattleFormation(battleFormation);

    public void TrySetFormationModifier(IBattleUnit unit)
    {
        var boost = unit.GetBattleFormation()?.GetSlotType()?.GetAttributeMultiplier();
        if (boost?.propertyModel == null) return;
        unit.AddAttributeMultiplier(boost);
        unit.OnAttributeAdded().Invoke(boost);
        AddFormationParticles(unit);
    }

    public void AddFormationParticles(IBattleUnit unit)
    {
        var template = unit.GetBattleFormation()?.GetSlotType()?.GetFormationBonusEffectTemplate();
        if (template == null) return;
        var effect = Instantiate(template, unit.GetTransform());
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.SetActive(true);
        foreach (var p in effect.GetComponentsInChildren<ParticleSystem>(true)) p.Play();
    }

    public IEnumerator UnitTravelToBattlePosition(IBattleUnit unit, BattleFormationSlot slot, float duration)
    {
        var t = unit.GetTransform();
        var move = t.TweenMove(slot.Transform.Position, duration).SetTarget(t);
        yield return move;
        yield return null;
    }
}
