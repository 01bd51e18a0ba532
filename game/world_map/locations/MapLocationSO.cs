/*
 * Holds the design data that location records refer to, and creates new records from it. Records
 * keep a reference to this model rather than a copy, so a change here reaches each record that
 * uses it.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The design of one map location: its pictures, texts, refill time and rewards.</summary>
public class MapLocationSO : InstanceModelSO<MapLocationInstance>
{
    public Sprite? locationSprite;
    public Sprite? locationBackgroundSprite;
    [NonSaved] public MapLocationController? mapLocationTemplate;
    [NonSaved] public GameObject? mapLocationAvatarTemplate;
    public string locationDescription = "This is a map location";
    public string locationName = "LOCATION NAME";
    [Range(0, 31_536_000)] public float rechargeTime;
    public MapLocationTypeSO? locationType;
    public List<ResourceAmount> locationResources = new();
    public List<Specification> locationSpecifications = new();

    /// <summary>
    /// The new record starts locked, by its field default, and without rewards until SetupRewards
    /// copies them in.
    /// </summary>
    public override MapLocationInstance GetInstance() => new() { uidData = new UniqueIdentifierData(), mapLocationModel = this };

    public MapLocationController? GetMapLocationTemplate()
    {
        // The template itself is changed, not a copy, so if several models share one, it carries
        // the model that asked last.
        if (mapLocationTemplate != null) mapLocationTemplate.SetMapModel(this);
        return mapLocationTemplate;
    }

    public List<Specification> GetRewards() => locationSpecifications;

    public List<Specification> GetLocationSpecifications() => locationSpecifications;

    public Sprite? GetLocationSprite() => locationSprite;

    public string GetLocationName() => locationName;

    public string GetLocationDescription() => locationDescription;

    public List<ResourceAmount> GetResourceAmounts() => locationResources;

    public GameObject? GetMapLocationAvatar() => mapLocationAvatarTemplate;
}
