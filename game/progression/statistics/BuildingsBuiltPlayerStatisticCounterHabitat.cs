/*
 * Narrows the building counter to habitats; null is refused.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterHabitat : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is HabitatBuildingSO;
}
