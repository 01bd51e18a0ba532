using Engine.Assets;

namespace ModelInstanceCollection;

/// <summary>A data asset with a stable guid that JSON references name.</summary>
public class SerializableDataAsset : DataAsset
{
    public string _guid = "";

    public string Guid => _guid;
}
