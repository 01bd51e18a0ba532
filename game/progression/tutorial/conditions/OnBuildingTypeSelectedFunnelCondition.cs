using Engine.Core;
using Game.City;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>Met when a building of one model is selected (reported by the menu 0.3 s after the selection).</summary>
public class OnBuildingTypeSelectedFunnelCondition : IFunnelCondition
{
    [NonSaved] public BuildingMenuOptionsManager? menuOptionsManager;
    public BuildingSO? targetBuildingType;

    public override void SetupCondition() => menuOptionsManager?.DelayedOnBuildingSelectedEvent.AddListener(OnSelected);

    void OnSelected(BuildingController? building)
    {
        if (building == null || targetBuildingType == null || !ReferenceEquals(building.currentBuildingSO, targetBuildingType)) return;
        RaiseConditionsMet(delay);
    }
}
