namespace Game.Foundation;

/// <summary>Keeps a reference to the active missions' data; changes nothing.</summary>
public class TestMissionRetrocompatibilityProcessor : RetrocompatibilityProcessors
{
    public IActiveMissionsData? missionPersistency;

    public override bool IsCompatibleWith<T>(T loadedData) => loadedData is IActiveMissionsData;

    public override void ExecuteRetrocompatibility<T>(T loadedData) => missionPersistency = ExecuteCast<IActiveMissionsData>(loadedData);
}
