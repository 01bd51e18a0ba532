using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Match;

/// <summary>The full battle card: the three football stats converted for show, and the creature's elements.</summary>
public class BattleCardRepresentation : ICardRepresentation, IFlipable
{
    public PropertySO? speedAttribute;
    public PropertySO? strengthAttribute;
    public PropertySO? agilityAttribute;
    public PropertyPanel? _speedPanel;
    public PropertyPanel? _agilityPanel;
    public PropertyPanel? _strengthPanel;
    public ElementsPanel? elementsPanel;
    public Button? infoButton;
    public ICardRepresentation? flipRepresentation;
    public CharacterStatsManagerSO? characterStatsManager;
    public GameEvent OnInfoButtonPressed = new();

    protected override void Start() => infoButton?.OnClick.AddListener(OnInfoButtonPressed.Invoke);

    public void AddListener(Action onFlip) => OnInfoButtonPressed.AddListener(onFlip);

    public ICardRepresentation? GetFlipRepresentation() => flipRepresentation;

    public override void SetupChild(ICardRepresentable cardRepresentable)
    {
        var stats = characterStatsManager;
        if (stats == null) return;
        var container = cardRepresentable.GetPropertyContainer();
        int speed = stats.GetConvertedSpeed(container);
        int strength = stats.GetConvertedStrength(container);
        int dexterity = stats.GetConvertedDexterity(container);
        if (speedAttribute != null) _speedPanel?.SetProperty(speedAttribute, speed);
        if (strengthAttribute != null) _strengthPanel?.SetProperty(strengthAttribute, strength);
        if (agilityAttribute != null) _agilityPanel?.SetProperty(agilityAttribute, dexterity);
        elementsPanel?.Show(cardRepresentable.GetElements());
        OnConvertedStats(speed, strength, dexterity);
    }

    protected virtual void OnConvertedStats(int speed, int strength, int dexterity) { }
}

/// <summary>The line-up card: the battle card with its overall and a mark for a creature that would improve the team.</summary>
public class BattleCardRepresentationTeamBuilding : BattleCardRepresentation
{
    public GameObject? improvementPanel;

    // Whole-number mean of the three values the panels show.
    protected override void OnConvertedStats(int speed, int strength, int dexterity) => average = (strength + dexterity + speed) / 3;

    public void SetImprovement(bool isBetter) => improvementPanel?.SetActive(isBetter);
}

/// <summary>A light card for long lists: the name band takes the rarity's colour.</summary>
public class BattleCardRepresentationOptimized : ICardRepresentation
{
    public Image? nameBackgroundImage;

    public override void SetupChild(ICardRepresentable cardRepresentable)
    {
        var rarity = cardRepresentable.GetRarity();
        if (nameBackgroundImage != null && rarity != null) nameBackgroundImage.Color = rarity.rarityColor;
    }
}

/// <summary>The running match's strip card: the shared labels only.</summary>
public class BattleCardRepresentationSuperOptimized : ICardRepresentation
{
    public Image? nameBackgroundImage;

    public override void SetupChild(ICardRepresentable cardRepresentable) { }
}

/// <summary>A card with the creature's elements only (the enemy panel's cards).</summary>
public class MinimalistCardRepresentation : ICardRepresentation
{
    public ElementsPanel? elementPanel;

    public override void SetupChild(ICardRepresentable cardRepresentable) => elementPanel?.Show(cardRepresentable.GetElements());
}

/// <summary>A face no screen asks for; it draws the shared labels.</summary>
public class BreedCardRepresentation : ICardRepresentation
{
    public override void SetupChild(ICardRepresentable cardRepresentable) { }
}

/// <summary>A face no screen asks for; it draws the shared labels.</summary>
public class MissionCardRepresentation : ICardRepresentation
{
    public override void SetupChild(ICardRepresentable cardRepresentable) { }
}
