/*
 * Gives contract rows their own type, with all behaviour inherited from TaskPanelController.
 */
namespace Game.CityInterface;

public class ContractPanelController : TaskPanelController
{
}
