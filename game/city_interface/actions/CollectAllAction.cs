using Engine.Core;
using Engine.UI;
using Game.City;

namespace Game.CityInterface;

/// <summary>A button that taps every building that has something to collect, in the order they were registered.</summary>
public class CollectAllAction : Component
{
    public Button? collectAllButton;
    public BuildingsManager? buildingsManager;

    protected override void Start() => collectAllButton?.OnClick.AddListener(CollectAll);

    public void CollectAll()
    {
        if (buildingsManager == null) return;
        // A collect may change the registry (a claimed loot pile goes), so the pass walks a copy.
        foreach (var building in buildingsManager.buildingControllers.ToList())
            if (EngineObject.IsAlive(building) && building.IsClickableActivated()) building.OnClick();
    }
}
