using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The settings' save data; not a member of the record, so a save skips it.</summary>
public class SettingsPersistencyData : IPersistenData
{
}
