using Engine.Rendering;

namespace Tarvik;

/// <summary>A group of the stadium's renderers that take one of a team's stadium materials.</summary>
public struct MaterialsCluster
{
    public List<MeshRenderer> renderers;
}
