namespace Game.Characters;

/// <summary>What takes maximum energy from the main dragon while it stands: a wound site in the city.</summary>
public interface IWound
{
    float GetWoundDamage();
}
