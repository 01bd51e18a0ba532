using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>What a flight reports: time left, whether it arrived, how many it carries and who leads.</summary>
public class MapTravellerTask
{
    public int taskId;
    public float remainingTime;
    public bool isFinished;
    public int cargo;
    [NonSaved] public MapTravellerTaskEvent OnUpdate = new();
    public CharacterInstance? mainLeaderCharacter;

    public void UpdateTask() => OnUpdate.Invoke(this);
}
