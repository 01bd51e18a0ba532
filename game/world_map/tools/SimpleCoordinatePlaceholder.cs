using Engine.Core;

namespace Game.WorldMap;

/// <summary>A marked point of the map whose coordinate follows its own object.</summary>
public class SimpleCoordinatePlaceholder : Component
{
    public Coordinate coordinates = new();
    public float markerRadius;
    public Color markerColor = new(1f, 0f, 0f, 1f);

    protected override void Awake() => coordinates.Setup(Transform);
}
