using Engine.Core;

namespace Game.WorldMap;

/// <summary>Makes squads from the squad template.</summary>
public class MapMinionsManager : Component
{
    public MinionSquadTravellerController? minionSquadTravellerController;

    public MinionSquadTravellerController? SpawnMinionSquadAndAddTravellers(List<MapTravellerCharacterController> members)
    {
        if (minionSquadTravellerController == null)
        {
            Debug.LogError("The map has no squad template");
            return null;
        }
        // Beside the manager, in the map's own scene, whatever scene is active while an overlay goes.
        var squad = Instantiate(minionSquadTravellerController, Transform.Parent);
        squad.GameObject.SetActive(true);
        foreach (var member in members) squad.Add(member);
        return squad;
    }
}
