using Game.Progression;

namespace Game.Foundation;

/// <summary>Keeps a reference to the active missions' data; changes nothing.</summary>
public class TestMissionRetrocompatibilityProcessor : RetrocompatibilityProcessors
{
    public MissionPersistencyActive? missionPersistency;

    public override bool IsCompatibleWith<T>(T loadedData) => loadedData is MissionPersistencyActive;

    public override void ExecuteRetrocompatibility<T>(T loadedData) => missionPersistency = ExecuteCast<MissionPersistencyActive>(loadedData);
}
