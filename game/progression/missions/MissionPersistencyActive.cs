using Game.Foundation;

namespace Game.Progression;

public class MissionPersistencyActive : IPersistenData, IActiveMissionsData
{
    public List<MissionInstance> missionInstances = new();
}
