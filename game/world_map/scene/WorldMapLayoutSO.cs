using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace Game.WorldMap;

/// <summary>How the map scene stands: where each location is and how it looks, the main dragon's route and the map's scale.</summary>
public class WorldMapLayoutSO : DataAsset
{
    public const string Id = "world_map_layout";

    [NotEmpty] public List<MapLocationPlacement> locations = new();
    [NotEmpty] public List<MapLocationSO> route = new();
    /// <summary>World units between the coordinate markers: the map units in one world unit.</summary>
    [Range(0.01, 10_000)] public float mapUnitsPerWorldUnit = 25f;
    [Range(1, 12)] public int squadPlaceholders = 3;
}

/// <summary>One location of the map scene.</summary>
public class MapLocationPlacement
{
    [Required] public MapLocationSO? location;
    [NotEmpty] public string uid = "";
    public Vector2 position;
    [Range(0.2, 20)] public float radius = 2f;
    public Color color = Color.White;
    public Color detailsColor = Color.White;
    public bool isLocked = true;
    /// <summary>The planet a satellite opens after; none for a planet.</summary>
    public MapLocationSO? parent;
}
