using Engine.Core;
using Game.Economy;

namespace Game.City;

/// <summary>A kind whose rewards profit from decorations.</summary>
public interface IBonusable
{
    BonusableData GetBonusableData();
}

/// <summary>A building with a reach of influence (the placement overlays show it).</summary>
public interface IInfluenceArea
{
    float GetInfluenceAreaRadius();
    bool ShowsNumber();
}

/// <summary>Something that influences a building, shown with a line and a description.</summary>
public interface IInfluencer
{
    Transform GetTransform();
    string GetInfluenceDescription();
}

/// <summary>The sum of the bonuses of the decorations in reach of one building; rewards are multiplied by one plus it.</summary>
public class BonusableData
{
    public float currentBonus = 1f;
    public Transform? transform;
    [NonSaved] public GameEvent OnBonusableDataModified = new();

    public void Setup(Transform owner) => transform = owner;

    public void ConfigureBonusable(IBonusable bonusable) => DecoratorManager.Current?.ConfigureBonusable(bonusable);

    public void SetBonus(float x)
    {
        currentBonus = x;
        OnBonusableDataModified.Invoke();
    }

    public void AddBonus(float x)
    {
        currentBonus += x;
        OnBonusableDataModified.Invoke();
    }

    public void RemoveBonus(float x)
    {
        currentBonus -= x;
        OnBonusableDataModified.Invoke();
    }

    public void ResetBonus()
    {
        currentBonus = 1f;
        OnBonusableDataModified.Invoke();
    }

    public float GetBonusedValue(float v) => currentBonus * v + v;

    public Specification GetBonusedSpecification(Specification specification) => new()
    {
        specification = specification.specification,
        specificationNumber = specification.specificationNumber + specification.specificationNumber * currentBonus,
    };

    public List<Specification> GetBonusedSpecifications(List<Specification> list) => list.Select(GetBonusedSpecification).ToList();

    public Transform? GetBonusableTransform() => transform;

    public float GetCurrentBonus() => currentBonus;

    /// <summary>The decorations whose reach holds this building, as the overlays show them.</summary>
    public List<IInfluencer> GetInfluencers() => DecoratorManager.Current?.GetInfluencersFor(this) ?? new List<IInfluencer>();

    public List<BuildingController> GetInfluencersBuildings() => DecoratorManager.Current?.GetInfluencesControllerFor(this) ?? new List<BuildingController>();
}
