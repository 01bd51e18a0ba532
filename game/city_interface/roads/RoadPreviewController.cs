using Engine.Core;
using Game.City;

namespace Game.CityInterface;

/// <summary>The mark of one traced track, or of a road to delete; it looks different over a slot that is already taken.</summary>
public class RoadPreviewController : Component
{
    public GameObject? alternativePreview;
    public LaneSlot? currentLaneSlot;

    public void SetAlternativePreview() => alternativePreview?.SetActive(true);

    public void UnsetAlternativePreview() => alternativePreview?.SetActive(false);

    public void SetLaneSlot(LaneSlot? slot) => currentLaneSlot = slot;

    public bool IsLaneSlot(LaneSlot? slot) => currentLaneSlot == slot;
}
