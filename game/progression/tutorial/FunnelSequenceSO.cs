using Engine.Assets;

namespace Game.Progression;

/// <summary>One sequence of the tutorial.</summary>
public class FunnelSequenceSO : DataAsset
{
}
