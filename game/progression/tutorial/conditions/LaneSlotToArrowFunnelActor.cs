using Game.City;

namespace Game.Progression;

/// <summary>A grid cell of the tutorial's road and the arrow that points at it.</summary>
public class LaneSlotToArrowFunnelActor
{
    public LaneSlot? laneSlot;
    public TutorialArrowFunnelActor? tutorialArrow;
}
