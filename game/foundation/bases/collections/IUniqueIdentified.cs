namespace ModelInstanceCollection;

/// <summary>An object with a lazily made identifier ("0" until first read).</summary>
public class IUniqueIdentified
{
    public string uid = "0";

    public string UID
    {
        get
        {
            if (uid == "0") uid = Game.Foundation.UniqueIdentifierData.NewUid();
            return uid;
        }
    }

    public void InitializeUID() => _ = UID;
}
