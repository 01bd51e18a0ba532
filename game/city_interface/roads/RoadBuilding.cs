using System.Numerics;
using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// A road on one slot: it joins the road manager while enabled, knows the roads on its four sides after each rebuild
/// and wears the tile those sides call for. As a search node its neighbours are those roads.
/// </summary>
public class RoadBuilding : IBuildingType
{
    public RoadSO? roadModel;
    public StateMachine decorationStateMachine = new();
    public string applyingBonusState = "IsApplyingBonus";
    [NonSaved] public List<RoadBuilding> neighboors = new();
    public Vector3 roadAvatarOffset = new(0f, 0.26f, 0f);

    public RoadBuilding()
    {
        isClickable = true;
        // Not linked until the first rebuild.
        _nodeData.neighbors = null;
    }

    public RoadSO? RoadModel => roadModel ??= GetBuildingTypeModel<RoadSO>();

    protected override void OnEnable() => RoadsManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (RoadsManager.Current is { } manager) manager.Remove(this);
    }

    // The controller looks for an enabled collider, and the manager has already switched this one off.
    protected override void Start()
    {
        if (GetComponent<BuildingController>() is { } controller) controller.interactingCollider ??= GetComponent<Engine.Physics.Collider>();
    }

    public bool IsInitialized() => _nodeData.neighbors != null;

    /// <summary>The tile replaces whatever stood under the road.</summary>
    public void SetAvatar(RoadAvatar tile)
    {
        foreach (var child in Transform.Children.ToArray()) Destroy(child.GameObject);
        tile.Transform.SetParent(Transform, false);
        tile.Transform.LocalPosition = roadAvatarOffset;
    }

    public override void StartBuildingSequence() => FetchModel();

    public void FetchModel()
    {
        if (roadModel == null && currentBuilding is RoadSO kind) roadModel = kind;
    }

    public override List<MenuOptionInstance> GetMenuOptions() => currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
}
