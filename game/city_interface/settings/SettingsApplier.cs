using Engine.Core;

namespace Game.CityInterface;

/// <summary>Puts the player's kept settings into effect once a run starts, before the city is ever shown.</summary>
public class SettingsApplier : Component
{
    public SettingsSO? settingsModel;
    public SettingsInstancesListSO? settingsInstances;

    protected override void Start() => SettingsPreferences.Apply(SettingsPreferences.Current(settingsInstances, settingsModel));
}
