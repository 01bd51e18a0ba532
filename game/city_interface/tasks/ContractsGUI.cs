namespace Game.CityInterface;

/// <summary>The apartments' task panel: the contracts they can sign.</summary>
public class ContractsGUI : TasksGUI
{
}
