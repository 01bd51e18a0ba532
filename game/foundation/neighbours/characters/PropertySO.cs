using Engine.Assets;


namespace Game;

/// <summary>A numeric property (level, strength, energy...); the creatures subsystem gives it its fields.</summary>
public partial class PropertySO : DataAsset
{
}
