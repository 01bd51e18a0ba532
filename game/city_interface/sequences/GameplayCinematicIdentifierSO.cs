using Engine.Assets;

namespace Game.CityInterface;

/// <summary>One kind of city camera sequence; sequences and requests are matched by the asset itself.</summary>
public class GameplayCinematicIdentifierSO : DataAsset
{
}
