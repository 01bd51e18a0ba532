using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>Holds the dragon's manager and the list of the player's main dragon; it does nothing by itself.</summary>
public class MajorDragonSpawnerAction : Component
{
    public MainTravellerManager? majorDragonTravelManager;
    public CharacterInstancesListSO? currentMajorDragonInstance;
}
