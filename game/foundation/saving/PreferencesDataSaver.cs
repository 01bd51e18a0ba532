/*
 * Reads and writes saved texts through the preference store: an absent key yields the fallback
 * text, and each write is followed at once by Prefs.Save.
 */
using Engine.Storage;

namespace Game.Foundation;

public interface IDataSaver
{
    string LoadData(string key);
    void SaveData(string key, string text);
}

/// <summary>Texts by key in the preference store.</summary>
public class PreferencesDataSaver : IDataSaver
{
    public string LoadData(string key) => Prefs.GetString(key, "");

    public void SaveData(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Save();
    }
}
