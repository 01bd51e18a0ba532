/*
 * Keeps mission progress in step with the player's statistics. A change of statistics or a newly
 * added mission triggers the same full pass over the accepted missions, so a mission is also
 * measured when it arrives. The pass updates targets first and then decides on their mission.
 */
using System.Globalization;
using Engine.Core;

namespace Game.Progression;

/// <summary>Follows the accepted missions' targets on the statistics, and completes a mission once every target is reached.</summary>
public class MissionsManager : Component
{
    public PlayerStatisticsSO? playerStatistics;
    public MissionInstancesListSO? currentMissions;

    protected override void OnEnable()
    {
        playerStatistics?.OnPlayerStatisticsUpdated.AddListener(UpdateMissionStatus);
        currentMissions?.OnInstanceAdded.AddListener(UpdateMissionStatus);
    }

    protected override void OnDisable()
    {
        playerStatistics?.OnPlayerStatisticsUpdated.RemoveListener(UpdateMissionStatus);
        currentMissions?.OnInstanceAdded.RemoveListener(UpdateMissionStatus);
    }

    public void UpdateMissionStatus()
    {
        if (currentMissions == null || playerStatistics == null) return;
        // The loop runs over a copy, so a completion that changes the list cannot break the
        // enumeration.
        foreach (var mission in currentMissions.GetInstances().ToList())
        {
            if (mission == null) continue;
            int unreached = 0;
            foreach (var target in mission.missionTargets)
            {
                if (target == null) continue;
                int value = playerStatistics.GetPlayerStatistic(target.GetPlayerStatTarget());
                int amount = target.GetPlayerStatTargetAmount();
                // A reached target stays reached if its statistic falls later, though its text
                // still follows the value: it can read 7/10 and be completed.
                if (!target.isCompleted)
                {
                    if (value < amount) unreached++;
                    else target.SetCompleted();
                }
                target.SetDescription(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, amount));
            }
            // A mission without targets has nothing unreached and completes on its first pass.
            if (!mission.isCompleted && unreached == 0) mission.SetCompleted();
        }
    }
}
