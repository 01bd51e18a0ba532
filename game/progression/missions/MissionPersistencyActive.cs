/*
 * Holds missions for saving behind IActiveMissionsData; callers of GetInstances share its one
 * list.
 */
using Game.Foundation;

namespace Game.Progression;

/// <summary>The offered missions as saved.</summary>
public class MissionPersistencyActive : IPersistenData, IActiveMissionsData
{
    public List<MissionInstance> missionInstances = new();

    public List<MissionInstance> GetInstances() => missionInstances;
}
