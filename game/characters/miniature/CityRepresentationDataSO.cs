using Engine.Assets;
using Engine.Core;

namespace Game.Characters;

/// <summary>The last snapshot of the player's city, kept for the run (never saved), read by every miniature built after it.</summary>
public sealed class CityRepresentationDataSO : DataAsset
{
    public const string Id = "city_representation";

    [NonSaved] public List<PlaceableUnit> placeables = new();
}
