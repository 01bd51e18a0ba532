/*
 * Stores a sprite and an influence area, 10 by default, as asset data.
 */
using Engine.Assets;
using Engine.Rendering;

namespace Game.City;

public class BuildingServiceSO : DataAsset
{
    public Sprite? buildingServiceSprite;
    public float influenceArea = 10f;

    public Sprite? GetSprite() => buildingServiceSprite;
}
