namespace Game.City;

/// <summary>A wound-site kind: how much maximum energy it takes from the main dragon.</summary>
public class WoundBuildingSO : BuildingSO
{
    public float woundDamageValue = 1;

    public float GetWoundDamageValue() => woundDamageValue;
}
