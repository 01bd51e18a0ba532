using Game.Characters;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A building's timed place: target and elapsed seconds, its option and its timer.</summary>
public class TaskSlot
{
    public double targetTime;
    public double elapsedTime;
    public bool isFinished;
    public MenuOptionInstance? menuOptionInstance;
    public TaskInstance? taskInstance;
}

/// <summary>One place of a habitat; whether the creature is away on the map is not saved.</summary>
public class HabitatSlot : TaskSlot
{
    public CharacterInstance? character;
    public bool isCharacterContainer;
    public CharacterContainerInstance? characterContainerInstance;
    public float characterContainerDuration;
    [Engine.Core.NonSaved] public bool isCharacterOnMission;
}
