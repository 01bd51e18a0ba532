/*
 * Holds the scenery entries that CityRepresentation searches by element; the first match wins.
 */
using Engine.Assets;

namespace Game.Characters;

public sealed class CityEnvironmentListSO : DataAsset
{
    public List<CityEnvironmentSO> environmentList = new();
}
