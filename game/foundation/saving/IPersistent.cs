namespace Game.Foundation;

/// <summary>A saver component: hands its data to the record and rebuilds its state from it.</summary>
public interface IPersistent
{
    IPersistenData? GetPersistentData();
    string GetKey();
    void LoadPersistency();
    void ClearData();
}
