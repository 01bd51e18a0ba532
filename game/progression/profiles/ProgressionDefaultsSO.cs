/*
 * Carries one authored value, the player's default name, as asset data.
 */
using Engine.Assets;

namespace Game.Progression;

/// <summary>The profile's defaults.</summary>
public class ProgressionDefaultsSO : DataAsset
{
    public string playerDefaultName = "YOU";
}
