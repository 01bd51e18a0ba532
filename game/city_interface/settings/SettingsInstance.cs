namespace Game.CityInterface;

/// <summary>The player's settings: kept in the preference store, not in the save.</summary>
public class SettingsInstance
{
    public SettingsSO? settingsSO;
    public bool vibrationOn = true;
    public bool soundOn = true;
    public float tasksSpeed = 1;

    public SettingsSO? GetModel() => settingsSO;
}
