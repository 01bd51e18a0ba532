using Engine.Core;
using Game.City;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Scene wiring's way to write the whole save, or to have every saver of the scene load its member again.</summary>
public class SaveAll : Component
{
    public BuildingPersistenceManager? buildingPersistenceManager;

    public void SaveAllThings() => PersistencyManager.get?.SaveAll();

    public void LoadAll()
    {
        foreach (var saver in Runtime.Current.Scenes.FindComponents<IPersistent>(false).ToList()) saver.LoadPersistency();
    }
}
