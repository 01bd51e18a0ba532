using Game.Foundation;

namespace Game.Progression;

public class MissionPersistency : IPersistenData
{
    public List<MissionInstance> missionInstances = new();
}
