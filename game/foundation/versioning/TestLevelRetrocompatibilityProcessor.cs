using Engine.Core;
using Engine.Storage;
using Game.Economy;


namespace Game.Foundation;

/// <summary>Once per device, lowers the level resource by 100 when it is above 100.</summary>
public class TestLevelRetrocompatibilityProcessor : RetrocompatibilityProcessors
{
    public ResourcePersistencyData? persistencyData;
    public ResourceConfigurationSO? levelResource;
    public string retrocompatibilityExecutedKey = "LevelRetrocompatibilityExecuted";

    public override bool IsCompatibleWith<T>(T loadedData) => loadedData is ResourcePersistencyData;

    public override void ExecuteRetrocompatibility<T>(T loadedData)
    {
        if (loadedData == null) Debug.LogError("Provvided data is null");
        if (Prefs.HasKey(retrocompatibilityExecutedKey)) return;
        persistencyData = ExecuteCast<ResourcePersistencyData>(loadedData);
        if (persistencyData == null) return;
        // Saved lists may hold null entries (a damaged or hand-edited file); they are passed over, not fatal.
        var display = persistencyData.resourceDisplays?.Find(d => d?.resourceConfiguration != null && ReferenceEquals(d.resourceConfiguration, levelResource));
        if (display == null) return;
        if (display.currentResource > 100) display.SubstractResources(100);
        Prefs.SetInt(retrocompatibilityExecutedKey, 1);
        Prefs.Save();
    }
}
