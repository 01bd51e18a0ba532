/*
 * Produces the enemy line-up for a battle from the player's available creatures and the battle's
 * configuration. SelectRandomEnemyTeam first handles the cases with a ready-made team, then
 * measures the strongest allies, draws a formation and creates one enemy per entry.
 * SetLevelWithProgression and RandomizeProgression then give those enemies their level, power and
 * health. The remaining public methods check a power total or adjust a single creature.
 */
using Engine.Core;
using Engine.Storage;
using Game.Battle;
using Game.Characters;

namespace Game.Match;

/// <summary>
/// Builds an enemy team for the line-up room: a random formation, random kinds for its entries, levels and power set
/// against the player's five strongest available creatures.
/// </summary>
public class RandomTeamSelector : Component
{
    public CharacterInstancesListSO? firstBattleEnemies;
    public CharacterModelListSO? possibleEnemies;
    public BattleFormationsListSO? possibleFormations;
    public BattleDataSO? _battleData;
    public CharacterStatsManagerSO? _characterStatsManagerSO;
    public CharacterInstancesListSO? playerCharacters;
    public CharacterInstancesListSO? playerOccupiedCharacters;
    public PropertySO? levelProperty;
    public PropertySO? powerAttributeProperty;
    public PropertySO? resistanceAttributeProperty;
    public PropertySO? agilityAttributeProperty;
    public PropertySO? powerProperty;
    public PropertySO? hpProperty;
    public GameEvent OnRandomTeamSelected = new();

    /// <summary>
    /// Read anew on each use. Without battle data or a configuration it yields a default object
    /// whose enemy limits are both 0, so only a formation without entries would fit.
    /// </summary>
    BattleTeamBuilderConfigSO Config => _battleData?.GetTeamBuilderConfig() ?? new BattleTeamBuilderConfigSO();

    // The turn-based battle keeps this flag; only its results clear it.
    static bool IsFirstBattle => Prefs.GetString("IsFirstBattle", "True") != "False";

    /// <summary>
    /// Returns null when random selection is off, when no player creature is available or when no
    /// formation has a permitted size. Otherwise the caller gets a new list, so adding or removing
    /// entries does not alter the stored teams.
    /// </summary>
    public List<CharacterInstance>? SelectRandomEnemyTeam()
    {
        var data = _battleData;
        if (data == null || !data.selectRandomEnemyTeam) return null;
        // An enemy team still to be defeated takes precedence over a new draw, so the player meets
        // the same opponents again.
        if (data.PendingEnemyTeamToDefeat) return new List<CharacterInstance>(data.GetEnemyCharactersOnBattle()!.instances);
        data.isPendingEnemyTeamToDefeat = true;
        if (IsFirstBattle && data.firstBattleIsManual) return new List<CharacterInstance>(firstBattleEnemies?.instances ?? new List<CharacterInstance>());
        // Occupied creatures are matched by UID rather than by reference, so a different object
        // for the same creature is recognised too.
        var away = new HashSet<string>((playerOccupiedCharacters?.instances ?? new List<CharacterInstance>()).Select(c => c?.uid?.GetUID() ?? ""));
        var candidates = (playerCharacters?.instances ?? new List<CharacterInstance>()).Where(c => c != null && !away.Contains(c.uid?.GetUID() ?? "")).ToList();
        if (candidates.Count == 0) return null;
        var config = Config;
        // Both limits are inclusive: with a minimum of 3 and a maximum of 5, formations of 3, 4 or
        // 5 entries qualify.
        var formations = (possibleFormations?.formationContainers ?? new List<BattleFormationsContainerSO>())
            .Where(f => f != null && f.formations.Count >= config.minEnemies && f.formations.Count <= config.maxEnemies).ToList();
        if (formations.Count == 0) return null;
        var formation = formations[GameRandom.Range(0, formations.Count)];
        // Strongest first, because the following Take keeps only the head of the list as the
        // reference group.
        candidates.Sort((a, b) => GetPower(b).CompareTo(GetPower(a)));
        var allies = candidates.Take(BattleDataSO.MAX_PLAYER_DRAGONS_CALCULATED).ToList();
        float power = GetGlobalBattlePower(allies);
        float health = GetGlobalHealth(allies);
        int level = GetAverageLevel(allies);
        var enemies = new List<CharacterInstance>();
        foreach (var entry in formation.formations)
        {
            // A main dragon entry draws only from main dragon kinds, and other entries only from
            // the rest. The same kind may be drawn for several entries.
            var kinds = (possibleEnemies?.characters ?? new List<CharacterSO>()).Where(k => k != null && k.isMainDragon == entry.isMajorDragon).ToList();
            if (kinds.Count == 0)
            {
                Debug.LogError($"No enemy kind fits a formation entry (main dragon: {entry.isMajorDragon})");
                // The team then has fewer enemies than the formation has entries.
                // RandomizeProgression divides by the actual number of enemies, so the remaining
                // ones carry larger shares.
                continue;
            }
            var enemy = kinds[GameRandom.Range(0, kinds.Count)].GetInstance();
            enemy.SetFormation(entry.formation.battleSlot);
            enemies.Add(enemy);
        }
        // With an average ally level of 10 and the default difference of -1, each enemy is aimed
        // at level 9 before its own random offset.
        foreach (var enemy in enemies) SetLevelWithProgression(enemy, level + config.levelDifferenceFromTargetLevel);
        RandomizeProgression(enemies, level, allies.Count, (int)power, (int)health, 0f);
        return enemies;
    }

    float GetPower(CharacterInstance c) => _characterStatsManagerSO?.GetPower(c) ?? 0f;

    public float GetGlobalBattlePower(List<CharacterInstance> list) => list.Sum(GetPower);

    public float GetGlobalHealth(List<CharacterInstance> list) => list.Sum(c => _characterStatsManagerSO?.GetHP(c) ?? 0f);

    /// <summary>
    /// Integer division drops the remainder: levels 5, 6 and 6 add up to 17 and give 5. An empty
    /// list gives 0 instead of dividing by zero.
    /// </summary>
    public int GetAverageLevel(List<CharacterInstance> list) =>
        list.Count == 0 ? 0 : list.Sum(c => _characterStatsManagerSO?.GetLevel(c) ?? 0) / list.Count;

    /// <summary>
    /// Draws a level around the target and never stores one below 1. With target 9 and a spread of
    /// 1 the result is 8, 9 or 10; the upper bound passed to Range is exclusive, hence the added 1.
    /// The three attributes are reset to 0.
    /// </summary>
    public void SetLevelWithProgression(CharacterInstance character, int targetLevel)
    {
        int spread = Config.randomLevelDifferencePerEnemy;
        int level = targetLevel + GameRandom.Range(-spread, spread + 1);
        if (levelProperty != null) character.SetProperty(levelProperty, level < 2 ? 1 : level);
        foreach (var attribute in new[] { powerAttributeProperty, resistanceAttributeProperty, agilityAttributeProperty })
            if (attribute != null) character.SetProperty(attribute, 0f);
    }

    /// <summary>
    /// Shares the reduced power and health among the enemies. The team total is the player's reference reduced by the
    /// configured percent, however many enemies there are.
    /// </summary>
    public void RandomizeProgression(List<CharacterInstance> enemies, int targetLevel, int allyCharactersAmount, float targetBattlePower,
        float playerCharactersHealth, float playerBattlePoints)
    {
        if (enemies.Count == 0) return;
        var config = Config;
        // A reference power of 1000 with a difference of 10 percent leaves 900, which is 300 for
        // each of three enemies. These shares are only midpoints: each enemy then draws its own
        // value, so the actual team total varies around 900.
        float powerShare = (targetBattlePower - targetBattlePower * config.formationPowerDifference / 100f) / enemies.Count;
        float healthShare = (playerCharactersHealth - playerCharactersHealth * config.formationHealthDifference / 100f) / enemies.Count;
        foreach (var enemy in enemies)
        {
            if (powerProperty != null) enemy.SetProperty(powerProperty, Spread(powerShare, config.powerRandomRange));
            if (hpProperty != null) enemy.SetProperty(hpProperty, Spread(healthShare, config.healthRandomRange));
        }
    }

    /// <summary>
    /// A share of 300 with 20 percent draws between 240 and 360; 0 percent leaves the share
    /// unchanged.
    /// </summary>
    static float Spread(float share, float percent) => GameRandom.Range(share - share * percent / 100f, share + share * percent / 100f);

    /// <summary>
    /// Accepts a power at or below the target whose shortfall is within the configured percent: 180
    /// against 200 is 10 percent short and passes if the difference is at least 10. Two zero powers
    /// give NaN, which fails the comparison and returns false.
    /// </summary>
    public bool CheckIfBattlePowerIsCorrect(float charactersBattlePower, float targetBattlePower)
    {
        if (charactersBattlePower > targetBattlePower) return false;
        return MathF.Abs(100f - 100f * charactersBattlePower / targetBattlePower) <= Config.formationPowerDifference;
    }

    /// <summary>
    /// Shifts the level relative to its current value, and the power attribute by the same amount,
    /// whereas SetLevelWithProgression replaces both.
    /// </summary>
    public void SetLevel(CharacterInstance enemy, int valueModification)
    {
        if (levelProperty != null) enemy.SetProperty(levelProperty, enemy.GetProperty(levelProperty) + valueModification);
        if (powerAttributeProperty != null) SetPropertyDifference(enemy, valueModification, powerAttributeProperty);
    }

    public void SetPropertyDifference(CharacterInstance character, float valueDifference, PropertySO property) =>
        character.SetProperty(property, character.GetProperty(property) + valueDifference);
}
