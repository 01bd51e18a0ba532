using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>A building kind: names, picture, template, construction, price, rewards, menu options, upgrade link, requirements and properties.</summary>
public class BuildingSO : InstanceModelSO<BuildingInstance>, IResourcePurchaseable, ILabeled, IShopable, IBuildingUpgradeable
{
    public LabelData labelData = new();
    public Sprite? sprite;
    public Vector3 snapshotPositionOffset;
    public Vector3 snapshotScaleOffset = Vector3.One;
    /// <summary>Made from <see cref="templateData"/> on first use; never saved.</summary>
    [NonSaved] public GameObject? buildingTemplate;
    public BuildingTemplateData templateData = new();
    public string buildingName = "";
    public string buildingDescription = "This is just a simple building";
    public string buildingMiniDescription = "+2% extra on all discounts";
    public TaskSO? constructionTask;
    public bool isOptionSelectable = true;
    public bool isNeedConnection = true;
    public bool isShowsConstructionFeedback = true;
    public bool isCanBeInvisible = true;
    public VisualEffectAssetSO? buildingFeedbackVFX;
    [Range(0)] public int constructionTime;
    public MenuOptionSO? speedUpMenuOption;
    public List<MenuOptionSO> menuOptions = new();
    public BuildingUpgradeData upgradeData = new();
    public bool hasDeleteOption;
    public MenuOptionSO? deleteMenuOption;
    public List<ResourceAmount> purchaseCosts = new();
    public List<ResourceAmount> constructionRewards = new();
    public List<Specification> sellingRewards = new();
    public List<Specification> unlockSpecifications = new();
    public List<PropertyAmount> properties = new();

    public override BuildingInstance GetInstance() => new()
    {
        model = this,
        properties = properties,
        options = new List<MenuOptionSO>(menuOptions),
        acumulatedCosts = new List<Specification>(),
    };

    public virtual List<ResourceAmount> GetPurchaseAmounts() => purchaseCosts;

    public virtual LabelData GetLabelData() => labelData;

    public virtual Sprite? GetSprite(ElementSO? element) => sprite;

    public virtual string GetName() => GetBuildingName();

    public virtual Specification? GetUnlockSpecification(LabelSO? asset) =>
        unlockSpecifications.FirstOrDefault(s => s != null && asset != null && ReferenceEquals(s.specification, asset));

    public virtual DataAsset? GetDataAsset() => this;

    public virtual BuildingUpgradeData GetBuildingUpgradeData() => upgradeData;

    public virtual Sprite? GetSprite() => sprite;

    /// <summary>The template whose controller points at this kind.</summary>
    public GameObject GetBuildingTemplate()
    {
        var template = Template();
        template.GetComponent<BuildingController>()!.currentBuildingSO = this;
        return template;
    }

    /// <summary>The template with this kind and a fresh record: every new building is made from it.</summary>
    public virtual GameObject GetNewBuildingTemplate()
    {
        var template = GetBuildingTemplate();
        template.GetComponent<BuildingController>()!.buildingInstance = GetInstance();
        return template;
    }

    public GameObject GetSimpleRepresentationTemplate() => GetNewBuildingTemplate();

    public virtual string GetBuildingName() => string.IsNullOrEmpty(buildingName) ? id : buildingName;

    public Sprite? GetSpriteForElement(ElementSO? element) => GetSprite(element);

    public ResourceAmount GetPurchaseAmount() => purchaseCosts.Count > 0 ? purchaseCosts[0] : new ResourceAmount(null, 0);

    public List<Specification> GetUnlockSpecifications() => unlockSpecifications;

    /// <summary>The first entry's value for the property, truncated toward zero; 0 when the kind has none.</summary>
    public int GetProperty(PropertySO? property)
    {
        foreach (var p in properties)
            if (p != null && property != null && ReferenceEquals(p.propertyModel, property)) return (int)MathF.Truncate(p.propertyValue);
        return 0;
    }

    public List<MenuOptionInstance> GetMenuOptionInstances() =>
        menuOptions.Where(o => o != null).Select(o => o.GetMenuOptionInstance()).ToList();

    public List<MenuOptionSO> GetMenuOptions() => menuOptions;

    public string GetMiniDescription() => buildingMiniDescription;

    public string GetBuildingDescription() => buildingDescription;

    public List<Specification> GetSellingRewards() => sellingRewards;

    public List<ResourceAmount> GetBuildingConstructionRewards() => constructionRewards;

    /// <summary>False for every kind: construction never waits for a road.</summary>
    public bool IsNeedConnection() => false;

    /// <summary>The behaviour component the kind's template carries.</summary>
    public virtual Type GetBehaviourType() => typeof(HouseBuilding);

    GameObject Template()
    {
        if (buildingTemplate == null || buildingTemplate.IsDestroyed)
            buildingTemplate = CreateTemplate();
        return buildingTemplate;
    }

    /// <summary>The kind's template, made once; kinds with a look of their own make their own.</summary>
    protected virtual GameObject CreateTemplate() => BuildingTemplates.Create(this);
}

/// <summary>What a kind's template is made of: footprint, models, and whether it has a world display.</summary>
public class BuildingTemplateData
{
    public Vector2 footprint = Vector2.One;
    public ModelAsset? finalModel;
    public ModelAsset? constructionModel;
    public bool hasDisplay = true;
    public float colliderHeight = 0.3f;
    /// <summary>For a workplace that takes its job from its template (an obstacle): how long and how many workers.</summary>
    public WorkplaceData? workplace;
}

/// <summary>A kind that can be upgraded to another.</summary>
public interface IBuildingUpgradeable
{
    BuildingUpgradeData GetBuildingUpgradeData();
}

/// <summary>The upgrade link of a kind and the level it stands for.</summary>
public class BuildingUpgradeData
{
    public bool hasUpgrade;
    public MenuOptionSO? upgradeOption;
    public BuildingSO? nextBuilding;
    [Range(0)] public int representingLevel = 1;

    public BuildingSO? GetBuildingUpgrade() => nextBuilding;

    public bool HasUpgrade() => hasUpgrade;

    public MenuOptionSO? GetUpgradeOption() => upgradeOption;
}
