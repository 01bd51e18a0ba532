using Engine.Assets;


/// <summary>The global twin of the collection kit's guid asset.</summary>
public class SerializableDataAsset : DataAsset
{
    public string _guid = "";

    public string Guid => _guid;
}
