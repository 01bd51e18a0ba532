/*
 * Corrects saved amounts once, using a preference key as the mark that it has run. Data that
 * cannot be corrected leaves the mark unset, so a later load tries again.
 */
using Engine.Core;
using Engine.Storage;

namespace Game.Foundation;

/// <summary>Once per device, lowers the level resource by 100 when it is above 100.</summary>
public class TestLevelRetrocompatibilityProcessor : RetrocompatibilityProcessors
{
    public IAmountsByLabel? persistencyData;
    public LabelSO? levelResource;
    public string retrocompatibilityExecutedKey = "LevelRetrocompatibilityExecuted";

    public override bool IsCompatibleWith<T>(T loadedData) => loadedData is IAmountsByLabel;

    public override void ExecuteRetrocompatibility<T>(T loadedData)
    {
        if (loadedData == null) Debug.LogError("Provvided data is null");
        if (Prefs.HasKey(retrocompatibilityExecutedKey)) return;
        persistencyData = ExecuteCast<IAmountsByLabel>(loadedData);
        if (persistencyData == null || levelResource == null) return;
        if (!persistencyData.TryGetAmount(levelResource, out var amount)) return;
        // An amount of 150 has 100 taken off and 100 itself is left alone; either way the mark is
        // set below, so amounts that grow later are not lowered.
        if (amount > 100) persistencyData.SubtractAmount(levelResource, 100);
        Prefs.SetInt(retrocompatibilityExecutedKey, 1);
        Prefs.Save();
    }
}
