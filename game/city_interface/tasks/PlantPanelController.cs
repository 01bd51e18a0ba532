/*
 * Gives plant rows their own type, with all behaviour inherited from TaskPanelController.
 */
namespace Game.CityInterface;

public class PlantPanelController : TaskPanelController
{
}
