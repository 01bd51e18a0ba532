using Engine.Assets;

namespace Engine.Rendering;

/// <summary>A model built from generated shapes, kept as data (buildings, props). See <see cref="ModelBuilder"/>.</summary>
public sealed class ModelAsset : DataAsset
{
    public List<ModelPart> parts = new();
}
