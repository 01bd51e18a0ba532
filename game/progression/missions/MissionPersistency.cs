/*
 * Holds a list of missions for saving; GetInstances returns that list itself, not a copy.
 */
using Game.Foundation;

namespace Game.Progression;

/// <summary>The accepted missions as saved.</summary>
public class MissionPersistency : IPersistenData
{
    public List<MissionInstance> missionInstances = new();

    public List<MissionInstance> GetInstances() => missionInstances;
}
