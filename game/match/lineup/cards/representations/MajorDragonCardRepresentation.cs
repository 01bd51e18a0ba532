/*
 * Fills one face of a flippable dragon card. SetupChild writes the stat texts through
 * BattleFlipCardRepresentation, then gives the creature's elements to the icons already placed
 * under elementsPanel. A press of the info button reaches the listeners registered through
 * AddListener, and GetFlipRepresentation tells them which face to turn to.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Match;

/// <summary>The card face that offers an initial main dragon: health, power and speed, and its elements.</summary>
public class MajorDragonCardRepresentation : ICardRepresentation, IFlipable
{
    public CharacterStatsManagerSO? _characterStatsManagerSO;
    public GameObject? elementsPanel;
    public Button? infoButton;
    public ICardRepresentation? flipRepresentation;
    public PropertySO? resistanceAttribute;
    public PropertySO? powerAttribute;
    public PropertySO? agilityAttribute;
    public Text? resistanceText;
    public Text? powerText;
    public Text? agilityText;
    public GameEvent OnInfoButtonPressed = new();

    protected override void Start() => infoButton?.OnClick.AddListener(OnInfoButtonPressed.Invoke);

    public void AddListener(Action onFlip) => OnInfoButtonPressed.AddListener(onFlip);

    public ICardRepresentation? GetFlipRepresentation() => flipRepresentation;

    public override void SetupChild(ICardRepresentable representable)
    {
        if (_characterStatsManagerSO != null)
            BattleFlipCardRepresentation.ShowCombatValues(_characterStatsManagerSO, representable.GetPropertyContainer(), resistanceText, powerText, agilityText);
        if (elementsPanel == null) return;
        // Inactive images are included because an earlier setup may have hidden them, and they
        // could not come back otherwise. The panel's own image is excluded so it never takes an
        // element.
        var icons = elementsPanel.GetComponentsInChildren<Image>(true).Where(i => i.GameObject != elementsPanel).ToList();
        var elements = representable.GetElements();
        for (int i = 0; i < icons.Count; i++)
        {
            // With three icons and two elements, index 2 is hidden; elements beyond the last icon
            // are not displayed.
            bool shown = i < elements.Count && elements[i] != null;
            icons[i].GameObject.SetActive(shown);
            if (shown) icons[i].Sprite = elements[i].GetSprite();
        }
    }
}
