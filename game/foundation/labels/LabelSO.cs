using Engine.Assets;

namespace Game.Foundation;

/// <summary>A tag; its identity is the asset itself.</summary>
public class LabelSO : DataAsset
{
}
