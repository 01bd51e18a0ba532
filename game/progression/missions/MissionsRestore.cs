using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>What a restored mission list needs before the game uses it.</summary>
public static class MissionsRestore
{
    /// <summary>No empty entries, no mission whose kind this run lacks, and every mission with its target list.</summary>
    public static List<MissionInstance> Mend(List<MissionInstance>? saved, string what)
    {
        var list = saved ?? new List<MissionInstance>();
        IPersistenData.DropEmptyEntries(list, what);
        int unknown = list.RemoveAll(m => m.model == null);
        if (unknown > 0) Debug.LogWarning($"{unknown} saved {what} are of kinds this run's content lacks; they were dropped");
        foreach (var mission in list)
        {
            mission.uid ??= new UniqueIdentifierData();
            mission.missionTargets ??= new List<MissionTargetInstance>();
            mission.missionTargets.RemoveAll(t => t?.model == null);
        }
        return list;
    }
}
