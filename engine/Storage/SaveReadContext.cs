using Engine.Core;
using Engine.Storage.Serialization;

namespace Engine.Storage;

/// <summary>
/// Reading one key of a save: problems are logged with the file, key and field; asset ids resolve at once. The
/// first value of the wrong kind is kept: it means the file is damaged, where a missing asset means the game changed.
/// </summary>
internal sealed class SaveReadContext : ReadContext
{
    readonly string _file;
    readonly string _key;
    IStoredByIdSource? _source;
    readonly bool _strict;

    public SaveReadContext(string file, string key, bool strict = false)
    {
        _file = file;
        _key = key;
        _strict = strict;
    }

    public override bool Strict => _strict;

    public override bool KeepsUnresolved => true;

    /// <summary>The first value of the wrong kind, as "field: message"; null when there was none.</summary>
    public string? Damage { get; private set; }

    public override void Problem(string path, string message)
    {
        Damage ??= path.Length == 0 ? message : $"field \"{path}\": {message}";
        Debug.LogError(SaveFileStore.Describe(_file, _key, path, message));
    }

    public override void Missing(string path, string message) => Debug.LogError(SaveFileStore.Describe(_file, _key, path, message));

    public override bool TryResolveNow(Type type, string id, out object? asset, out string? problem)
    {
        asset = null;
        problem = null;
        // Looked up once a read: a record names thousands of assets.
        _source ??= Runtime.HasCurrent ? Runtime.Current.FindServiceImplementing<IStoredByIdSource>() : null;
        var found = _source?.FindById(id);
        if (found == null) problem = $"no asset with id \"{id}\"; left null";
        else if (!type.IsInstanceOfType(found)) problem = $"asset \"{id}\" is a {found.GetType().Name}, not a {type.Name}; left null";
        else asset = found;
        return true;
    }
}
