/*
 * Builds a guid lookup from the saved list of pairs when the asset loads, and answers GetDataAsset
 * from it. Later edits to the list have no effect on lookups until RefreshList runs.
 */
namespace ModelInstanceCollection;

/// <summary>Assets by guid, for JSON references.</summary>
public class GlobalReferencesSO : SingletonDataAsset<GlobalReferencesSO>
{
    public List<SerializableDataAssetKeyValuePair> _serializableDataAssets = new();
    Dictionary<string, SerializableDataAsset> _serializableDataAssetsDictionary = new();

    public override void OnLoaded() => RefreshList();

    /// <summary>A later pair with the same guid wins.</summary>
    public void RefreshList()
    {
        // Starting from a new dictionary drops guids whose pairs have left the list.
        _serializableDataAssetsDictionary = new Dictionary<string, SerializableDataAsset>();
        foreach (var pair in _serializableDataAssets)
            if (pair.reference != null) _serializableDataAssetsDictionary[pair.guid] = pair.reference;
    }

    /// <summary>
    /// An unknown guid gives null, as does one whose pair had no reference.
    /// </summary>
    public SerializableDataAsset? GetDataAsset(string guid) =>
        _serializableDataAssetsDictionary.TryGetValue(guid, out var a) ? a : null;

    public void AddDataAsset(SerializableDataAsset asset) { }
}
