using Engine.Core;

namespace Game.WorldMap;

/// <summary>A location's fog: the point the fog's edge is measured from.</summary>
public class FogData
{
    public float fogRadius;
    public Transform? fogTransform;
}
