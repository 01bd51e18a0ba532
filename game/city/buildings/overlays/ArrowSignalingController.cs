using Engine.Core;

namespace Game.City;

/// <summary>An arrow over a building that can be picked.</summary>
public class ArrowSignalingController : IBuildingAttachment
{
    public void Setup(Transform building, float sizeX, float sizeY) => ParentToTransformAndCenter(building, sizeX, sizeY);
}
