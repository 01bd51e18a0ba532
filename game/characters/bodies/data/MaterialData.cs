using Engine.Rendering;

namespace Game.Characters;

/// <summary>The template material of body parts and the names of its texture parameters, matched by position to albedo, normal and roughness.</summary>
public struct MaterialData
{
    public Material? material;
    public List<string>? materialParamsOrdered;
}
