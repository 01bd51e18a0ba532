using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.City;

namespace Game.CityInterface;

/// <summary>
/// A road kind: a building of one slot whose look is one of six tiles, picked and turned by the roads it touches.
/// The tiles are made on first use from the kind's tile models.
/// </summary>
public class RoadSO : BuildingSO
{
    public float influenceAreaRadius = 2f;
    [NonSaved] public RoadAvatar? straightRoad;
    [NonSaved] public RoadAvatar? curvedRoad;
    [NonSaved] public RoadAvatar? threeWayRoad;
    [NonSaved] public RoadAvatar? fourWayRoad;
    [NonSaved] public RoadAvatar? noWayRoad;
    [NonSaved] public RoadAvatar? oneWayRoad;
    public RoadTileModels tileModels = new();

    public override Type GetBehaviourType() => typeof(RoadBuilding);

    /// <summary>A road has no model of its own, no display and no construction scaffold: its look is its tile.</summary>
    protected override GameObject CreateTemplate()
    {
        var root = GameObject.CreateTemplate(id);
        var controller = root.AddComponent<BuildingController>();
        controller.currentBuildingSO = this;
        controller.battlefieldBuiildingData.size = Vector2.One;
        root.AddComponent<RoadBuilding>();
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.96f, 0.3f, 0.96f);
        box.Center = new Vector3(0f, 0.15f, 0f);
        return root;
    }

    /// <summary>A tile for the configuration, turned as the table of tiles says, named after it.</summary>
    public RoadAvatar? GetRoadInstance(RoadConfigurations configuration)
    {
        var (template, turn) = TileFor(configuration);
        if (template == null) return null;
        var tile = GetRoadAvatarInstance(template);
        tile.Transform.LocalRotation = template.Transform.LocalRotation * Mathf.Euler(0f, turn, 0f);
        tile.GameObject.Name = tile.GameObject.Name + " " + configuration;
        return tile;
    }

    public RoadAvatar GetRoadAvatarInstance(RoadAvatar template) => EngineObject.Instantiate(template);

    (RoadAvatar? template, float turn) TileFor(RoadConfigurations configuration)
    {
        EnsureTiles();
        return configuration switch
        {
            RoadConfigurations.HORIZONTAL => (straightRoad, 90f),
            RoadConfigurations.VERTICAL => (straightRoad, 0f),
            RoadConfigurations.UP_RIGHT => (curvedRoad, 90f),
            RoadConfigurations.UP_LEFT => (curvedRoad, 0f),
            RoadConfigurations.DOWN_RIGHT => (curvedRoad, 180f),
            RoadConfigurations.DOWN_LEFT => (curvedRoad, -90f),
            RoadConfigurations.THREE_LEFT => (threeWayRoad, 90f),
            RoadConfigurations.THREE_RIGHT => (threeWayRoad, -90f),
            RoadConfigurations.THREE_UP => (threeWayRoad, 180f),
            RoadConfigurations.THREE_DOWN => (threeWayRoad, 0f),
            RoadConfigurations.FOUR => (fourWayRoad, 0f),
            RoadConfigurations.LEFT => (oneWayRoad, 90f),
            RoadConfigurations.RIGHT => (oneWayRoad, 90f),
            RoadConfigurations.UP => (oneWayRoad, 0f),
            RoadConfigurations.DOWN => (oneWayRoad, 0f),
            _ => (null, 0f),
        };
    }

    void EnsureTiles()
    {
        straightRoad = Tile(straightRoad, tileModels.straight, "Straight road");
        curvedRoad = Tile(curvedRoad, tileModels.curved, "Curved road");
        threeWayRoad = Tile(threeWayRoad, tileModels.threeWay, "Three-way road");
        fourWayRoad = Tile(fourWayRoad, tileModels.fourWay, "Crossing");
        noWayRoad = Tile(noWayRoad, tileModels.noWay, "No-way road");
        oneWayRoad = Tile(oneWayRoad, tileModels.oneWay, "Dead end");
    }

    static RoadAvatar Tile(RoadAvatar? current, ModelAsset? model, string name)
    {
        if (current != null && !current.IsDestroyed) return current;
        var root = GameObject.CreateTemplate(name);
        if (model != null) ModelBuilder.Build(model, root.Transform);
        else ModelBuilder.Build(PlainTile, root.Transform, name);
        return root.AddComponent<RoadAvatar>();
    }

    // A tile whose model is missing is at least a slab of road.
    static readonly ModelPart[] PlainTile =
    {
        new() { name = "Road", mesh = MeshKind.Box, size = new Vector3(1f, 0.04f, 1f), position = new Vector3(0f, -0.24f, 0f), color = Color.FromHtml("#4B5262") },
    };
}

/// <summary>The models of a road kind's six tiles.</summary>
public class RoadTileModels
{
    public ModelAsset? straight;
    public ModelAsset? curved;
    public ModelAsset? threeWay;
    public ModelAsset? fourWay;
    public ModelAsset? noWay;
    public ModelAsset? oneWay;
}
