using Engine.Core;
using Engine.UI;


namespace Game;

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
    public Text? visiblesListPanelControoller;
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
        if (resistanceText != null) resistanceText.Content = StringFormatter.StringifyAmount(stats.GetHP(container));
        if (powerText != null) powerText.Content = StringFormatter.StringifyAmount(stats.GetPower(container));
        if (agilityText != null) agilityText.Content = StringFormatter.StringifyAmount(stats.GetSpeed(container));
        if (visiblesListPanelControoller == null) return;
        var lines = new List<string>();
        foreach (var skill in cardRepresentable.GetPropertyAmounts(skillProperties))
        {
            var model = skill.GetPropertyModel();
            if (model == null) continue;
            lines.Add($"{model.GetPropertyName()} {StringFormatter.StringifyAmount(skill.GetAmount())}");
        }
        visiblesListPanelControoller.Content = string.Join("\n", lines);
    }
}
