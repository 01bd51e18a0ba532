/*
 * Gives the asset ids a shared spelling, so the scene builder can pass a constant to its lookup
 * instead of a literal. An id carries no type: the caller names the asset class beside it, so a
 * changed string or a mismatched class still compiles and shows up only when the asset is looked
 * up.
 */
namespace Game.Battle;

/// <summary>The ids of the battle's content assets the scene is put together from.</summary>
public static class BattleContent
{
    /// <summary>
    /// Constants are copied into the code that uses them at compile time, so a changed id needs
    /// every dependent assembly rebuilt.
    /// </summary>
    public const string BattleData = "battle_data";
    public const string PlayerTeam = "battle_team_player";
    public const string EnemyTeam = "battle_team_enemy";
    public const string PlayerProfile = "battle_profile_player";
    public const string RivalProfile = "battle_profile_rival";
    public const string Stats = "character_stats";
    public const string AffinityTables = "affinity_tables";
    public const string TargetGroups = "skill_target_groups";
    public const string TargetTypes = "skill_target_types";
    public const string HealingSkills = "skills_healing";
    public const string Rewards = "battle_rewards";
    public const string BackupEnemies = "battle_enemies_backup";
    public const string DevAllies = "battle_dev_allies";
    public const string LevelProperty = "prop_level";
    public const string Coins = "resource_coins";
    public const string Experience = "resource_experience";
    public const string PlayerProfiles = "player_profiles";
    public const string SlotDefense = "slot_type_defense";
    public const string RewardsContainer = "battle_rewards_container";
    public const string Results = "battle_results";
    public const string LimitationTask = "task_battle_limitation";
    public const string BattleResources = "battle_resources";
    public const string CinematicScene = "scene_battle_cinematic";
}
