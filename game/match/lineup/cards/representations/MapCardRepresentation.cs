/*
 * Supplies the two faces of a world map card, each pointing to the other through
 * GetFlipRepresentation. The front filters a configured property list down to what the creature
 * has and shows icons plus a sum; the back shows its elements. Both pass info button presses on
 * through OnInfoButtonPressed, which AddListener subscribes to.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>The world map's card: what the creature carries of the listed properties, and their total.</summary>
public class MapCardRepresentation : ICardRepresentation, IFlipable
{
    public PropertySO? capacityProperty;
    public List<PropertySO> propertiesList = new();
    public Button? infoButton;
    public ICardRepresentation? flipRepresentation;
    public ResourceAmountPanel? resourceAmountPanel;
    public VisiblesListPanelControoller? visiblesListPanel;
    public GameEvent OnInfoButtonPressed = new();

    protected override void Start() => infoButton?.OnClick.AddListener(OnInfoButtonPressed.Invoke);

    public void AddListener(Action onFlip) => OnInfoButtonPressed.AddListener(onFlip);

    public ICardRepresentation? GetFlipRepresentation() => flipRepresentation;

    public override void SetupChild(ICardRepresentable cardRepresentable)
    {
        var carried = new List<IVisible>();
        float total = 0f;
        foreach (var property in propertiesList)
        {
            if (property == null) continue;
            float value = cardRepresentable.GetProperty(property);
            // Zero and negative values are left out of both the icon list and the total, so values
            // 3, 0 and -2 give one icon and a total of 3.
            if (value <= 0f) continue;
            carried.Add(property);
            total += value;
        }
        // Fractions are added up before the conversion: two values of 1.6 reach Truncate as 3.2,
        // not as two separate amounts. With nothing carried, both panels are still set up, with 0
        // and an empty list, which replaces what an earlier creature passed in.
        resourceAmountPanel?.Setup(WholeAmounts.Truncate(total), capacityProperty?.GetSprite());
        visiblesListPanel?.Setup(carried);
    }
}

/// <summary>The back of the world map's card: the creature's elements as a row of icons.</summary>
public class MapFlipCardRepresentation : ICardRepresentation, IFlipable
{
    public MapCardRepresentation? mapCardRepresentation;
    public Button? infoButton;
    public VisiblesListPanelControoller? propertiesController;
    public GameEvent OnInfoButtonPressed = new();

    protected override void Start() => infoButton?.OnClick.AddListener(OnInfoButtonPressed.Invoke);

    public void AddListener(Action onFlip) => OnInfoButtonPressed.AddListener(onFlip);

    public ICardRepresentation? GetFlipRepresentation() => mapCardRepresentation;

    public override void SetupChild(ICardRepresentable cardRepresentable) =>
        propertiesController?.Setup(cardRepresentable.GetElements().Cast<IVisible>().ToList());
}
