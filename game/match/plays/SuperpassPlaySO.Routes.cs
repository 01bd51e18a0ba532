using Engine.Assets;
using Engine.Rendering;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>A play of the run turn: the routes walked before the snap, by position in the formation, and after it.</summary>
public class SuperpassPlaySO : InstanceModelSO<SuperpassPlayInstance>, IShopable
{
    public override SuperpassPlayInstance GetInstance() => new() { playModel = this, isUnlocked = initialUnlocked };

    [Required, NotEmpty]
    public string playName = "";
    public Sprite? sprite;
    public List<Waypoints> preparationDefenseWaypointsLists = new();
    public List<Waypoints> preparationOffenseWaypointsLists = new();
    public List<Waypoints> runWaypointsLists = new();
    public bool initialUnlocked;
    public ResourceAmount? resource;

    public Sprite? GetSprite() => sprite;

    public Sprite? GetSprite(ElementSO? element) => sprite;

    /// <summary>A play asks for nothing before it can be bought.</summary>
    public Specification? GetUnlockSpecification(LabelSO? label) => null;

    public DataAsset? GetDataAsset() => this;

    public List<ResourceAmount> GetPurchaseAmounts() => resource == null ? new List<ResourceAmount>() : new List<ResourceAmount> { resource };

    public string GetName() => playName;

    public List<Waypoints> GetPreparationDefenseWaypointsLists() => preparationDefenseWaypointsLists;

    public List<Waypoints> GetPreparationOffenseWaypointsLists() => preparationOffenseWaypointsLists;

    public List<Waypoints> GetRunWaypointsLists() => runWaypointsLists;
}
