/*
 * Contract through which battle code drives one fighter without knowing its class: set-up, turn
 * events, chosen skill and target, marks, health and death. Setup hands over the unit's
 * collaborators, and the selected skill and the target are then kept as paired setters and
 * getters. Many getters are nullable, so callers must cope with a unit that has no avatar, HUD,
 * character, profile, team or formation slot.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Input;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// A unit on the battlefield as every part of the battle reaches it. Major units are those whose
/// <see cref="IsMajorDragon"/> answers true; all others are minor units.
/// </summary>
public interface IBattleUnit
{
    BattleTurnEvent OnTurnStarted();
    BattleTurnEvent OnTurnEnded();
    BattleSlotSO? GetBattleFormation();
    /// <summary>
    /// Null is accepted, which leaves the unit without a slot; GetBattleFormation is nullable to
    /// match.
    /// </summary>
    void SetBattleFormation(BattleSlotSO? battleFormation);
    IAvatar? GetAvatar();
    GameEvent OnBattleEnd();
    BattleUnitEvent OnUnitClicked();
    AttributeEvent OnAttributeAdded();
    bool IsMajorDragon();
    void SetSelectedSkill(SkillInstance? skill);
    SkillInstance? GetSelectedSkill();
    void SetTarget(IBattleUnit? target);
    void ShowTargetedEffect();
    IBattleUnit? GetTarget();
    CharacterBattleControllerHUD? GetHUD();
    CharacterInstance? GetCharacterInstance();
    BattleUnitEvent OnBattleUnitDie();
    /// <summary>
    /// The owner, the team and both callbacks may be null, so an implementation must check them
    /// before use; the stats manager, the character and the skill list are required.
    /// </summary>
    void Setup(CharacterStatsManagerSO statsManager, CharacterInstance charInstance, CharacterProfileSO? playerOwner, BattleTeamSO? battleTeam,
        List<SkillSO> skills, Action? majorSkillExecutionCallback, GameEvent<PickInfo>? onClicked);
    Transform GetTransform();
    CharacterProfileSO? GetCharacterProfile();
    BattleTeamSO? GetBattleTeam();
    void MarkTargeted();
    void MarkTargetable();
    void UnmarkTargetable();
    void MarkSelectable(BattleDamageCategorySO? damageCategory);
    bool IsSelectable();
    void UnmarkSelectable();
    void MarkExecutor();
    void UnmarkExecutor();
    void MarkAttacker(SkillInstance skillBeigUsed, List<SkillInstance> availableSkills, Action callback);
    void Unmark();
    float GetHealth();
    float GetMaxHealth();
    void ModifyHealth(float healthDifference);
    void SetInmortal(bool inmortal);
    void ShowHealthFeedback(float value, Color color, ElementMultiplierUIData? elementalDamageData);
    void AddAttributeMultiplier(PropertyAmount property);
    float GetAttributeMultiplier(PropertySO? property);
    void SetupTurn(int turnIndex);
    void ShowTurn();
    void HideTurn();
    void EnableTurnIndicator();
    void DisableTurnIndicator();
    void ScaleUpTurnIndicator();
    void ScaleDownTurnIndicator();
    /// <summary>
    /// Takes the base asset type, as IUnitCityRepresentation.Setup does; UnitCityRepresentation
    /// casts it, and an asset of another type arrives at the miniature as null.
    /// </summary>
    void TrySetupCityRepresentation(DataAsset? cityRepresentationData);
    void Die();
    bool IsDead();
    List<SkillInstance> GetSkills();
    Transform GetSpellSkillsSourcePoint();
    Transform GetSpellSkillTargetPoint();
}
