using System.Text.Json;
using Engine.Core;
using Engine.Storage;
using Engine.Storage.Json;

namespace Game.Economy;

/// <summary>Keeps a wallet as a JSON text in the preference store (the game saves its wallet in the save record).</summary>
public class ResourcePersistencyManager : Component
{
    public string saveKey = "Wnoeq akxlh Yj Mhbsxqjgq";
    public ResourceListSO? resourcesList;

    public void SavePersistency(List<ResourceDisplay> entries)
    {
        var rows = entries.Where(e => e != null).Select(e => e.GetResourceSaveData()).ToList();
        Prefs.SetString(saveKey, JsonSerializer.Serialize(rows.Select(r => new { r.resourceAmount, r.resourceName })));
    }

    /// <summary>An entry whose name matches no kind comes back without a kind; a broken text gives none.</summary>
    public List<ResourceDisplay> LoadPersistency()
    {
        var result = new List<ResourceDisplay>();
        var text = Prefs.GetString(saveKey, "");
        if (string.IsNullOrEmpty(text)) return result;
        try
        {
            foreach (var row in JsonTree.Parse(System.Text.Encoding.UTF8.GetBytes(text)).Root.EnumerateArray())
            {
                int amount = row.TryGetProperty("resourceAmount", out var a) && a.TryGetInt32(out var n) ? n : 0;
                string name = row.TryGetProperty("resourceName", out var s) ? s.GetString() ?? "" : "";
                var kind = resourcesList?.resourceTypes.FirstOrDefault(k => k != null && k.resourceName == name);
                result.Add(new ResourceDisplay { resourceConfiguration = kind, currentResource = amount });
            }
        }
        catch (Exception e) when (e is JsonTreeException or InvalidOperationException)
        {
            Debug.LogError($"The wallet kept under \"{saveKey}\" could not be read: {e.Message}");
        }
        return result;
    }
}
