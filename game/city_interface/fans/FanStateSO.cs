using Engine.Assets;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>A fan's mood (happy, sad) with its picture for the bubble.</summary>
public class FanStateSO : DataAsset
{
    public Sprite? _fanStateSprite;

    public Sprite? GetSprite() => _fanStateSprite;
}
