/*
 * Works out which free slots lie near a team's buildings and passes them to the battlefield
 * manager's secondary highlight, or turns that highlight off.
 */
using Engine.Core;

namespace Game.City;

/// <summary>Highlights a team's territory: the free slots within a few eight-way steps of its buildings.</summary>
public class TerritoryManager : Component
{
    public BattlefieldManager? battlefieldManager;
    public int currentTeam;
    public int expansion = 2;

    public void ActivateTerritoryVisualization() => battlefieldManager?.SecondaryHighlight(GetTerritoryTeamSlots(currentTeam));

    public void DeactivateTerritoryVisualization() => battlefieldManager?.DeactivateSecondaryHighlight();

    public List<LaneSlot> GetTerritoryTeamSlots(int team)
    {
        var result = new List<LaneSlot>();
        if (battlefieldManager == null) return result;
        var bases = battlefieldManager.GetAllSlots().Where(s => s.IsFilled()
            && s.GetContent()?.GetComponent<IBattlefieldBuilding>() is { } b && b.GetBattlefieldBuildingData().GetTeam() == team).ToList();
        // The first round grows from the buildings, later rounds from a copy of all slots gathered
        // so far. With expansion 2 that is two steps outward; with 0 the result stays empty.
        // Duplicates are not filtered here.
        for (int i = 0; i < expansion; i++)
            result.AddRange(battlefieldManager.GetAllFreeAdjacentSlots(i == 0 ? bases : new List<LaneSlot>(result)));
        return result;
    }
}
