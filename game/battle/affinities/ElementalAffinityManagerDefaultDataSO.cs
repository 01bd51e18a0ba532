using Engine.Assets;

namespace Game.Battle;

/// <summary>The affinity manager's default data; it holds nothing yet.</summary>
public class ElementalAffinityManagerDefaultDataSO : DataAsset
{
}
