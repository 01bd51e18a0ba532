using Engine.Core;
using Game.WorldMap;

namespace Game.Progression;

/// <summary>The first active task panel of the world map's task list; none when the list shows none.</summary>
public class MapExplorationOptionProvider : FunnelSceneObjectProvider
{
    [NonSaved] public MapTravellerTasksGUI? mapTravellerTasksGUI;

    public override GameObject? GetSceneObjectImplementation() =>
        mapTravellerTasksGUI?.GetAllTaskGUIs().FirstOrDefault(t => t != null && IsAlive(t) && t.GameObject.ActiveInHierarchy)?.GameObject;
}
