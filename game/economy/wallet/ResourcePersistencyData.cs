using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

public class ResourcePersistencyData : IPersistenData, IAmountsByLabel
{
    public List<ResourceDisplay> resourceDisplays = new();
    /// <summary>The chest progression's state, beside the keys it spends (saves from before the chests lack it).</summary>
    [MayBeAbsentInSave] public ChestProgressData chestProgress = new();

    // Saved lists may hold null entries (a damaged or hand-edited file); they are passed over.
    ResourceDisplay? DisplayOf(LabelSO label) =>
        resourceDisplays?.Find(d => d?.resourceConfiguration != null && ReferenceEquals(d.resourceConfiguration, label));

    public bool TryGetAmount(LabelSO label, out int amount)
    {
        var display = DisplayOf(label);
        amount = display?.currentResource ?? 0;
        return display != null;
    }

    public void SubtractAmount(LabelSO label, int amount) => DisplayOf(label)?.SubstractResources(amount);
}
