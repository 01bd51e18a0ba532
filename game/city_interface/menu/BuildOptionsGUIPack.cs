using Game.City;

namespace Game.CityInterface;

/// <summary>What the option panel's header shows: the kind's name, its level and the building's record.</summary>
public class BuildOptionsGUIPack
{
    public string optionName = "Default Building";
    public int optionLevel;
    public BuildingInstance? buildingInstance;
}
