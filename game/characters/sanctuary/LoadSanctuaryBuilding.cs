using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Reads the building the sanctuary was opened from; nothing else is done with it.</summary>
public class LoadSanctuaryBuilding : Component
{
    public IInstancesList? buildingInstance;
    public SanctuaryBackgroundGUI? sanctuaryBackgroundGUI;
    public SanctuaryCharacterView? characterView;

    protected override void Start() => _ = buildingInstance?.HasInstances();
}
