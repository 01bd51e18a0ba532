/*
 * Narrows the building counter to headquarters; a null model never matches.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterHeadquarter : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HeadquarterBuildingSO;
}
