using System.Globalization;
using Game.CityInterface;

namespace Game.City;

/// <summary>A wound-site kind: the energy it takes from the main dragon, how long workers take to heal it and how many.</summary>
public class WoundBuildingSO : BuildingSO
{
    public float woundDamageValue = 1;
    public float timeToHealValue = 20;
    public int requiredWorkers = 5;
    public MenuOptionSO? workersOption;

    public float GetWoundDamageValue() => woundDamageValue;

    public int GetRequiredWorkers() => requiredWorkers;

    public float GetRequiredTime() => timeToHealValue;

    /// <summary>The send-workers option, its over-text filled with the workers the wound needs.</summary>
    public MenuOptionInstance? GetWorkersOption() => WorkersOptionFor(workersOption, requiredWorkers);

    public override Type GetBehaviourType() => typeof(WoundBuilding);

    internal static MenuOptionInstance? WorkersOptionFor(MenuOptionSO? option, int workers)
    {
        var instance = option?.GetMenuOptionInstance();
        if (instance == null) return null;
        try
        {
            instance.overText = string.Format(CultureInfo.CurrentCulture, option!.overText ?? "{0}", workers);
        }
        catch (FormatException)
        {
            instance.overText = workers.ToString(CultureInfo.CurrentCulture);
        }
        return instance;
    }
}
