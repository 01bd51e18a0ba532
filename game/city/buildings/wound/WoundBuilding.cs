using Engine.Core;
using Game.Characters;

namespace Game.City;

/// <summary>A wound site on the city grid.</summary>
public class WoundBuilding : Component, IWound
{
    public WoundBuildingSO? woundBuildingModel;

    /// <summary>How much maximum energy the wound takes from the main dragon.</summary>
    public float GetWoundDamage() => woundBuildingModel?.woundDamageValue ?? 0f;
}
