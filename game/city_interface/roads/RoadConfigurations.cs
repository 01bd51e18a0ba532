namespace Game.CityInterface;

/// <summary>The shapes a road tile takes, named by the sides it joins; up is +z, right is +x.</summary>
public enum RoadConfigurations
{
    HORIZONTAL = 0,
    VERTICAL = 1,
    UP_RIGHT = 2,
    UP_LEFT = 3,
    DOWN_RIGHT = 4,
    DOWN_LEFT = 5,
    THREE_LEFT = 6,
    THREE_RIGHT = 7,
    THREE_UP = 8,
    THREE_DOWN = 9,
    FOUR = 10,
    LEFT = 11,
    RIGHT = 12,
    UP = 13,
    DOWN = 14,
}
