namespace Game.CityInterface;

/// <summary>The farms' task panel: what they can grow.</summary>
public class PlantsGUI : TasksGUI
{
}
