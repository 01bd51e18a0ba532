/*
 * Hands out a new settings record on each call, linked back to the model that made it.
 */
using Game.Foundation;

namespace Game.CityInterface;

public class SettingsSO : InstanceModelSO<SettingsInstance>
{
    public override SettingsInstance GetInstance() => new() { settingsSO = this };
}
