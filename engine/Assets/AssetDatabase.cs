using System.Diagnostics.CodeAnalysis;
using Engine.Core;
using Engine.Storage;

namespace Engine.Assets;

/// <summary>
/// Every data asset of the run by id, in load order. Assets come from content folders (LoadDirectory) or are
/// registered from code; they are shared and live until the process ends. A folder still being read can be handed
/// over to be taken in when the first asset is asked for (<see cref="LoadDirectoryOnFirstUse"/>).
/// </summary>
public sealed class AssetDatabase : IStoredByIdSource
{
    readonly List<DataAsset> _ordered = new();
    readonly Dictionary<string, DataAsset> _byId = new(StringComparer.Ordinal);
    readonly List<AssetFault> _faults = new();
    readonly object _pendingGate = new();
    volatile ContentRead? _pending;
    bool _takingPending;

    /// <summary>Every problem met by LoadDirectory, warnings included (see <see cref="AssetFault.IsWarning"/>).</summary>
    public IReadOnlyList<AssetFault> Faults
    {
        get
        {
            TakePending();
            return _faults;
        }
    }

    public IReadOnlyList<DataAsset> Loaded
    {
        get
        {
            TakePending();
            return _ordered;
        }
    }

    public int Count
    {
        get
        {
            TakePending();
            return _ordered.Count;
        }
    }

    /// <summary>Loads every *.json under the folder; faulty assets are left out and reported. Returns how many were added.</summary>
    public int LoadDirectory(string contentDir)
    {
        TakePending();
        return new ContentLoader(contentDir).Finish(this);
    }

    /// <summary>Takes in a content folder whose reading began earlier (<see cref="ContentRead.Begin"/>), waiting for what is left of it.</summary>
    public int LoadDirectory(ContentRead content)
    {
        TakePending();
        return content.Loader.Finish(this);
    }

    /// <summary>
    /// Takes in a content folder being read (<see cref="ContentRead.Begin"/>) when anything first asks this database
    /// for an asset, a fault or a count, so the frames that need no asset (a launch screen) go on meanwhile. What
    /// comes in, and the faults reported, are as <see cref="LoadDirectory(ContentRead)"/> would have them then.
    /// </summary>
    public void LoadDirectoryOnFirstUse(ContentRead content)
    {
        TakePending();
        _pending = content;
        // Nothing can be added here before the content is taken in (every way in takes it first).
        content.Loader.ExpectDatabase(this);
    }

    // A look-up made while the pending folder is taken in (an asset's OnLoaded asking for another) sees what is in so far.
    void TakePending()
    {
        if (_pending == null) return;
        lock (_pendingGate)
        {
            if (_pending is not { } pending || _takingPending) return;
            _takingPending = true;
            try { pending.Loader.Finish(this); }
            finally
            {
                _pending = null;
                _takingPending = false;
            }
        }
    }

    public T? Get<T>(string id) where T : class
    {
        TakePending();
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
        TakePending();
        asset = !string.IsNullOrEmpty(id) && _byId.TryGetValue(id, out var a) ? a as T : null;
        return asset != null;
    }

    public List<T> All<T>() where T : class
    {
        TakePending();
        return _ordered.OfType<T>().ToList();
    }

    /// <summary>The one asset of type T (a settings-like singleton); the first one, with an error, when there are several.</summary>
    public T? ByAddress<T>() where T : class
    {
        TakePending();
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
        TakePending();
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
        TakePending();
        _ordered.Clear();
        _byId.Clear();
        _faults.Clear();
    }

    internal DataAsset? Find(string id) => _byId.GetValueOrDefault(id);

    IStoredById? IStoredByIdSource.FindById(string id)
    {
        TakePending();
        return Find(id);
    }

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
