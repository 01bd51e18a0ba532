/*
 * Gathers the level state from the GlobalLevelManager in one go when the map is shown, so that the
 * panel and its nodes read the same values. The fields change only when GetData runs again, and a
 * missing manager gives an empty list and nulls.
 */
using Engine.Core;
using Game.Characters;

namespace Game.Match;

/// <summary>What the level map shows: every level's record, the chosen one, the teams and the current level's place.</summary>
public class LevelProgressionDataPack : Component
{
    public GlobalLevelManager? LvlManager;
    public List<GlobalLevelInstance> globalLevelsInstances = new();
    public GlobalLevelInstance? CurrentLevelInstance;
    public ElementSO? PlayerTeam;
    public ElementSO? DefaultTeam;
    public int CurrentLevelIndex;

    public void GetData()
    {
        globalLevelsInstances = LvlManager?.GetGlobalLevelInstances() ?? new List<GlobalLevelInstance>();
        CurrentLevelInstance = LvlManager?.GetTarvikPhaseData()?.GetCurrentGlobalLevelInstance();
        PlayerTeam = LvlManager?.GetPlayerTeam();
        DefaultTeam = LvlManager?.GetDefaultTeam();
        // Counted from 0 in list order, so the third level gives 2. It is -1 when no level is
        // current or the list is empty.
        CurrentLevelIndex = globalLevelsInstances.FindIndex(l => l != null && l.GetIsCurrentLevel());
    }

    public List<GlobalLevelInstance> GetGlobalLevelsInstances() => globalLevelsInstances;

    public GlobalLevelInstance? GetCurrentLevelInstance() => CurrentLevelInstance;

    public ElementSO? GetPlayerTeam() => PlayerTeam;

    public ElementSO? GetDefaultTeam() => DefaultTeam;

    public int GetCurrentLevelIndex() => CurrentLevelIndex;
}
