/*
 * While enabled, a decoration is listed with DecoratorManager, which does the work: it checks
 * which buildings are in reach and adds up the bonuses. This class supplies the reach, the bonus
 * and the overlay text, all read from its model.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>A decoration: produces nothing, raises the yield of bonusable buildings in its reach.</summary>
public class DecorationBuilding : IBuildingType, IInfluenceArea, IInfluencer
{
    public DecorationBuildingSO? decorationModel;
    public StateMachine decorationStateMachine = new();
    public string applyingBonusState = "IsApplyingBonus";

    protected override void OnEnable() => DecoratorManager.Current?.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (DecoratorManager.Current is { } manager) manager.Remove(this);
    }

    /// <summary>
    /// Fetched on first use, so reach and bonus can be asked for before the sequence starts;
    /// without a model they are 0.
    /// </summary>
    DecorationBuildingSO? Model() => decorationModel ??= GetBuildingTypeModel<DecorationBuildingSO>();

    public override void StartBuildingSequence()
    {
        Model();
        decorationStateMachine.SetStateActive(applyingBonusState);
    }

    public override List<MenuOptionInstance> GetMenuOptions()
    {
        var options = currentBuilding?.GetMenuOptionInstances() ?? new List<MenuOptionInstance>();
        AddGlobalOptions(options);
        return options;
    }

    /// <summary>
    /// The full figure; DecoratorManager halves it, so 3 reaches 1.5.
    /// </summary>
    public float GetInfluenceAreaRadius() => Model()?.influenceRadius ?? 0f;

    public float GetBonus() => Model()?.GetBonus() ?? 0f;

    public bool ShowsNumber() => false;

    public Vector3 GetCenterPosition() => Transform.Position;

    public Transform GetTransform() => Transform;

    /// <summary>
    /// Shows the raw percentage, where GetBonus gives the fraction: 5 reads "+5%" here and 0.05
    /// there.
    /// </summary>
    public string GetInfluenceDescription() => string.Format(CultureInfo.InvariantCulture, "+{0}%", Model()?.bonus ?? 0f);
}
