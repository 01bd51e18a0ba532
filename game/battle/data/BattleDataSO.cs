/*
 * Serves as a shared record that one scene fills and another reads, with little logic of its own.
 * Both line-up setters go through Replace, which refills the assigned list asset instead of
 * swapping it, so whoever holds that asset sees the new members. Whether an enemy team is pending
 * depends on a stored flag and on the enemy list together. Accessors that pass on an asset return
 * null when none is assigned.
 */
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Match;
using Tarvik;

namespace Game.Battle;

/// <summary>
/// What a match or battle carries between scenes: the creatures sent in (in line-up order), the enemy team, the
/// rewards and the scene to return to, plus the battle's tuning.
/// </summary>
public class BattleDataSO : DataAsset, IPlayerLineUp
{
    public const int MAX_PLAYER_DRAGONS_CALCULATED = 5;

    public bool playCinematicsOnEditor;
    public bool selectRandomEnemyTeam;
    public bool firstBattleIsManual = true;
    public CharacterInstancesListSO? playerCharacterInstances;
    public CharacterInstancesListSO? otherCharacterInstances;
    public bool useDebugBattleUnits;
    public CharacterInstancesListSO? debugPlayerCharacterInstances;
    public CharacterInstancesListSO? debugOtherCharacterInstances;
    public BattleDamageCategorySO? normalDamageCategory;
    public BattleDamageCategorySO? supportDamageCategory;
    public float healthBarColorChangePercent = 0.3f;
    [Range(0)] public float healthBarAnimationTime = 0.5f;
    public Color normalHealthBarColor = Color.White;
    public Color lowHealthBarColor = Color.White;
    public Color fillUpHealthBarColor = Color.White;
    public Color fillDownHealthBarColor = Color.White;
    public RewardData? winRewardData;
    public RewardData? looseRewardData;
    public BattleTeamBuilderConfigListSO? teamBuilderConfigs;
    /// <summary>
    /// The raw flag alone; read PendingEnemyTeamToDefeat to have the enemy list checked too.
    /// </summary>
    public bool isPendingEnemyTeamToDefeat;
    public bool isManualTurnSelectorOn;
    public GameSceneSO? goBackSceneAfterBattle;

    public bool UseDebugBattleUnits => useDebugBattleUnits;

    /// <summary>
    /// The setter stores the flag as given, while the getter also needs at least one enemy: a set
    /// flag reads true with three enemies, but false with an empty or missing list. The flag can
    /// therefore be set before the team is filled in.
    /// </summary>
    public bool PendingEnemyTeamToDefeat
    {
        get => otherCharacterInstances != null && otherCharacterInstances.GetCount() > 0 && isPendingEnemyTeamToDefeat;
        set => isPendingEnemyTeamToDefeat = value;
    }

    /// <summary>Empties the line-up list (no event) and makes <paramref name="characters"/> its members.</summary>
    public CharacterInstancesListSO? SetPlayerCharactersOnBattle(List<CharacterInstance> characters) =>
        Replace(playerCharacterInstances, characters, nameof(playerCharacterInstances));

    public CharacterInstancesListSO? GetPlayerCharactersOnBattle() => playerCharacterInstances;

    public CharacterInstancesListSO? SetEnemyCharactersOnBattle(List<CharacterInstance> characters) =>
        Replace(otherCharacterInstances, characters, nameof(otherCharacterInstances));

    /// <summary>The enemy list; the debug units only ever stood in inside the editor, which this build has not.</summary>
    public CharacterInstancesListSO? GetEnemyCharactersOnBattle() => otherCharacterInstances;

    /// <summary>
    /// Leaves the pending flag as it is; the property reads false anyway once the list is empty.
    /// </summary>
    public void ClearEnemyTeam() => otherCharacterInstances?.Clear();

    public BattleTeamBuilderConfigSO? GetTeamBuilderConfig() => teamBuilderConfigs?.GetCorrespondingConfig();

    public GameSceneSO? GetTargetSceneAfterBattle() => goBackSceneAfterBattle;

    public void SetTargetSceneAfterBattle(GameSceneSO? scene) => goBackSceneAfterBattle = scene;

    CharacterInstancesListSO? Replace(CharacterInstancesListSO? list, List<CharacterInstance> characters, string field)
    {
        // Without a list asset nothing is stored: the error names the field and the caller gets
        // null.
        if (list == null)
        {
            Debug.LogError($"Battle data {id} has no {field} list");
            return null;
        }
        // The old members go before the new list is read, so pass a list separate from the one the
        // asset holds. A null argument leaves the line-up empty.
        list.Clear();
        list.SetInstances(characters ?? new List<CharacterInstance>());
        return list;
    }
}
