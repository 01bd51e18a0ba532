/*
 * Narrows the building counter to commerce buildings; null does not match.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterCommerce : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is CommerceBuildingSO;
}
