using Engine.Core;

namespace Game.WorldMap;

/// <summary>One place in the task panel.</summary>
public class MapTravellerTaskPanelSlot : Component
{
    public bool isFilled;
    public MapTravellerTaskPanelController? taskPanelController;

    public void FillSlot(MapTravellerTaskPanelController row)
    {
        taskPanelController = row;
        isFilled = true;
    }

    public void EmptySlot()
    {
        taskPanelController = null;
        isFilled = false;
    }

    public bool IsFilled() => isFilled;

    public MapTravellerTaskPanelController? GetContent() => taskPanelController;
}
