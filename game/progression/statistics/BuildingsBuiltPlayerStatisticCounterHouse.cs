/*
 * Narrows the building counter to houses; null never matches.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterHouse : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HouseBuildingSO;
}
