/*
 * A building task without extra data, whose type lets PlantTaskSOEvent carry plants only.
 */
namespace Game.CityInterface;

public class PlantTaskSO : BuildingTaskSO
{
}
