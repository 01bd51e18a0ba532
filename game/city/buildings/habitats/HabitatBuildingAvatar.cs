using Engine.Rendering;
using Game.CityInterface;

namespace Game.City;

/// <summary>A habitat's model with its figure places, which show the creatures and eggs of its places.</summary>
public class HabitatBuildingAvatar : IBuildingAvatar
{
    public List<HabitatBuildingAvatarSlot> slots = new();

    protected override void Awake()
    {
        base.Awake();
        slots = GameObject.GetComponentsInChildren<HabitatBuildingAvatarSlot>(true).ToList();
    }

    public int FilledSlots() => slots.Count(s => s.isFilled);

    /// <summary>The first free figure place takes the place; with none free the place has no figure.</summary>
    public HabitatBuildingAvatarSlot? AddSlot(HabitatSlot slot, Material? invisibleMaterial)
    {
        var place = slots.FirstOrDefault(s => !s.isFilled);
        if (place == null) return null;
        place.Fill(slot, invisibleMaterial);
        UpdateAvatar();
        return place;
    }

    public void RemoveSlot(HabitatSlot slot)
    {
        var place = GetAvatarSlot(slot);
        place?.Remove();
        if (place != null) UpdateAvatar();
    }

    public HabitatBuildingAvatarSlot? GetAvatarSlot(HabitatSlot slot) => slots.FirstOrDefault(s => ReferenceEquals(s.currenthabitatSlot, slot));

    public void ClearSlots()
    {
        foreach (var place in slots.Where(s => s.isFilled)) place.Remove();
    }
}
