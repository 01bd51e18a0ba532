using Engine.Core;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>The back of a battle card: health, power and speed as short amounts, and the skills with their power.</summary>
public class BattleFlipCardRepresentation : ICardRepresentation, IFlipable
{
    public PropertySO? resistanceProperty;
    public PropertySO? powerProperty;
    public PropertySO? agilityProperty;
    public Text? resistanceText;
    public Text? powerText;
    public Text? agilityText;
    public CharacterStatsManagerSO? _characterStatsManagerSO;
    public List<PropertySO> skillProperties = new();
    public VisiblesListPanelControoller? visiblesListPanelControoller;
    public Button? infoButton;
    public ICardRepresentation? flipRepresentation;
    public GameEvent OnInfoButtonPressed = new();

    protected override void Start() => infoButton?.OnClick.AddListener(OnInfoButtonPressed.Invoke);

    public void AddListener(Action onFlip) => OnInfoButtonPressed.AddListener(onFlip);

    public ICardRepresentation? GetFlipRepresentation() => flipRepresentation;

    public override void SetupChild(ICardRepresentable cardRepresentable)
    {
        var stats = _characterStatsManagerSO;
        if (stats == null) return;
        var container = cardRepresentable.GetPropertyContainer();
        ShowCombatValues(stats, container, resistanceText, powerText, agilityText);
        visiblesListPanelControoller?.Setup(Skills(stats, cardRepresentable, skillProperties));
    }

    /// <summary>Health, power and the raw speed, as the backs and the main dragon's front write them.</summary>
    public static void ShowCombatValues(CharacterStatsManagerSO stats, IPropertyContainer container, Text? health, Text? power, Text? speed)
    {
        if (health != null) health.Content = StringFormatter.StringifyAmount(stats.GetHP(container));
        if (power != null) power.Content = StringFormatter.StringifyAmount(stats.GetPower(container));
        if (speed != null) speed.Content = StringFormatter.StringifyAmount(stats.GetSpeed(container));
    }

    /// <summary>One entry per skill the creature has of the listed ones, in the creature's order, with the skill's power.</summary>
    public static List<Specification> Skills(CharacterStatsManagerSO stats, ICardRepresentable creature, List<PropertySO> skills)
    {
        var container = creature.GetPropertyContainer();
        var list = new List<Specification>();
        foreach (var amount in creature.GetPropertyAmounts(skills))
        {
            if (amount.GetPropertyModel() is not SkillSO skill) continue;
            list.Add(new Specification { specification = skill, specificationNumber = stats.GetSkillPower(skill, container) });
        }
        return list;
    }
}

/// <summary>The back of the main dragon's card: the battle card's back, flipping to the main dragon's front.</summary>
public class MajorDragonFlipCardRepresentation : BattleFlipCardRepresentation { }
