namespace Game;

/// <summary>A wound-site kind; the city gives it the rest of its fields.</summary>
public partial class WoundBuildingSO : BuildingSO
{
    public float woundDamageValue = 1;

    public float GetWoundDamageValue() => woundDamageValue;
}
