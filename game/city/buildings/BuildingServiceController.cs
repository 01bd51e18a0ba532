using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.City;

/// <summary>A service component on a building; shows its kind's picture.</summary>
public class BuildingServiceController : Component, IVisible
{
    public BuildingController? buildingController;

    protected override void OnEnable() => buildingController = GetComponent<BuildingController>();

    public Sprite? GetSprite() => buildingController?.currentBuildingSO?.sprite;
}
