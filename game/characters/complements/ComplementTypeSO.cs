using Engine.Assets;

namespace Game.Characters;

/// <summary>A category of complement: a body has one slot and shows one complement per category.</summary>
public class ComplementTypeSO : DataAsset
{
}
