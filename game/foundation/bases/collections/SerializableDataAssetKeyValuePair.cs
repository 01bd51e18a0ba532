/*
 * Holds a GUID and an asset reference side by side, unchecked.
 */
namespace ModelInstanceCollection;

public class SerializableDataAssetKeyValuePair
{
    public string guid = "";
    public SerializableDataAsset? reference;
}
