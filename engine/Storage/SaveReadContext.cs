using Engine.Core;
using Engine.Storage.Serialization;


namespace Engine.Storage;

/// <summary>Reading one key of a save: problems are logged with the file, key and field; asset ids resolve at once.</summary>
internal sealed class SaveReadContext : ReadContext
{
    readonly string _file;
    readonly string _key;

    public SaveReadContext(string file, string key)
    {
        _file = file;
        _key = key;
    }

    public override void Problem(string path, string message) => Debug.LogError(SaveFileStore.Describe(_file, _key, path, message));

    public override bool ResolveAsset(Type type, string id, string path, Action<object?> patch, out object? asset)
    {
        asset = null;
        var source = Runtime.HasCurrent ? Runtime.Current.FindServiceImplementing<IStoredByIdSource>() : null;
        var found = source?.FindById(id);
        if (found == null) Problem(path, $"no asset with id \"{id}\"; left null");
        else if (!type.IsInstanceOfType(found)) Problem(path, $"asset \"{id}\" is a {found.GetType().Name}, not a {type.Name}; left null");
        else asset = found;
        return true;
    }
}
