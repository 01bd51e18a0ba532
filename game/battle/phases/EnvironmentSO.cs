using Engine.Assets;

namespace Game.Battle;

/// <summary>A cinematic's surroundings; it holds nothing yet.</summary>
public class EnvironmentSO : DataAsset
{
}
