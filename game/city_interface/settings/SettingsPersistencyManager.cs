using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The settings as a saver of the save record. The record has no member for them (they live in the preference
/// store, see <see cref="SettingsPreferences"/>), so no scene carries this saver and its operations do nothing.
/// </summary>
public class SettingsPersistencyManager : Component, IPersistent
{
    public SettingsPersistencyData settingsPersistencyData = new();

    public string GetKey() => "SettingsPersistencyKey";

    public IPersistenData? GetPersistentData()
    {
        Debug.LogError("The settings are kept in the preferences, not in the save");
        return null;
    }

    public void LoadPersistency() => Debug.LogError("The settings are kept in the preferences, not in the save");

    public void ClearData() { }
}
