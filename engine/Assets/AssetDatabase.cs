using System.Diagnostics.CodeAnalysis;
using Engine.Core;
using Engine.Storage;

namespace Engine.Assets;

/// <summary>
/// Every data asset of the run by id, in load order. Assets come from content folders (LoadDirectory) or are
/// registered from code; they are shared and live until the process ends.
/// </summary>
public sealed class AssetDatabase : IStoredByIdSource
{
    readonly List<DataAsset> _ordered = new();
    readonly Dictionary<string, DataAsset> _byId = new(StringComparer.Ordinal);
    readonly List<AssetFault> _faults = new();

    /// <summary>Every problem met by LoadDirectory, warnings included (see <see cref="AssetFault.IsWarning"/>).</summary>
    public IReadOnlyList<AssetFault> Faults => _faults;

    public IReadOnlyList<DataAsset> Loaded => _ordered;

    public int Count => _ordered.Count;

    /// <summary>Loads every *.json under the folder; faulty assets are left out and reported. Returns how many were added.</summary>
    public int LoadDirectory(string contentDir) => new ContentLoader(contentDir).Finish(this);

    /// <summary>Takes in a content folder whose reading began earlier (<see cref="ContentRead.Begin"/>), waiting for what is left of it.</summary>
    public int LoadDirectory(ContentRead content) => content.Loader.Finish(this);

    public T? Get<T>(string id) where T : class
    {
        if (string.IsNullOrEmpty(id) || !_byId.TryGetValue(id, out var asset))
        {
            Debug.LogError($"No asset with id \"{id}\"");
            return null;
        }
        if (asset is T typed) return typed;
        Debug.LogError($"Asset \"{id}\" is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    public bool TryGet<T>(string id, [NotNullWhen(true)] out T? asset) where T : class
    {
        asset = !string.IsNullOrEmpty(id) && _byId.TryGetValue(id, out var a) ? a as T : null;
        return asset != null;
    }

    public List<T> All<T>() where T : class => _ordered.OfType<T>().ToList();

    /// <summary>The one asset of type T (a settings-like singleton); the first one, with an error, when there are several.</summary>
    public T? ByAddress<T>() where T : class
    {
        T? first = null;
        int count = 0;
        foreach (var a in _ordered)
        {
            if (a is not T typed) continue;
            first ??= typed;
            count++;
        }
        if (count > 1)
            Debug.LogError($"Found more than 1 instance of the singleton {typeof(T).Name} ({count}); using \"{((DataAsset)(object)first!).id}\"");
        return first;
    }

    /// <summary>Adds an asset made in code; refused (and logged) without an id or when the id is taken.</summary>
    public bool Register(DataAsset asset)
    {
        if (asset == null)
        {
            Debug.LogError("Cannot register a null asset");
            return false;
        }
        if (string.IsNullOrEmpty(asset.id))
        {
            Debug.LogError($"Cannot register a {asset.GetType().Name} without an id");
            return false;
        }
        if (_byId.TryGetValue(asset.id, out var existing))
        {
            if (!ReferenceEquals(existing, asset))
                Debug.LogError($"Cannot register {asset}: the id \"{asset.id}\" is already taken by {existing}");
            return false;
        }
        Add(asset);
        return true;
    }

    public void Clear()
    {
        _ordered.Clear();
        _byId.Clear();
        _faults.Clear();
    }

    internal DataAsset? Find(string id) => _byId.GetValueOrDefault(id);

    IStoredById? IStoredByIdSource.FindById(string id) => Find(id);

    internal bool Contains(string id) => _byId.ContainsKey(id);

    internal void Add(DataAsset asset)
    {
        _byId[asset.id] = asset;
        _ordered.Add(asset);
    }

    internal void Report(AssetFault fault)
    {
        _faults.Add(fault);
        if (fault.IsWarning) Debug.LogWarning(fault.ToString());
        else Debug.LogError(fault.ToString());
    }
}
