/*
 * A building task without extra data, whose type lets ContractEventSO and ContractUI accept
 * contracts only.
 */
namespace Game.CityInterface;

public class ContractSO : BuildingTaskSO
{
}
