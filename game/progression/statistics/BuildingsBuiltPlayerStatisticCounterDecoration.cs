/*
 * Narrows the building counter to decorations; a null model is refused.
 */
using Game.City;

namespace Game.Progression;

public class BuildingsBuiltPlayerStatisticCounterDecoration : BuildingsBuiltPlayerStatisticCounter
{
    public override bool IsOfType(BuildingSO? model) => model is DecorationBuildingSO;
}
