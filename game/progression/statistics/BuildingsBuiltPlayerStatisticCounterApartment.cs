/*
 * Narrows the building counter to apartments; a null model never matches.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterApartment : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is ApartmentBuildingSO;
}
