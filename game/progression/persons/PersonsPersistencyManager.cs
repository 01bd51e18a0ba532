/*
 * Gives the save system a key and an empty record for persons; loading and clearing do nothing,
 * because SpawnPersonAction rebuilds the figures from the mission lists.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The persons' saver, which keeps nothing: persons follow the missions.</summary>
public class PersonsPersistencyManager : Component, IPersistent
{
    public PersonsPersistency personsPersistentData = new();
    public string personsPersistencyKey = "PersonsPersistencyData";

    public string GetKey() => personsPersistencyKey;

    public IPersistenData? GetPersistentData() => personsPersistentData;

    public void LoadPersistency() { }

    public void ClearData() { }
}
