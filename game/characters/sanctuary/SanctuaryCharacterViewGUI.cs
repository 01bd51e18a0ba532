/*
 * Fills the creature panel from a CharacterInstance and turns its button and input fields into
 * events. ShowCharacter fills the panel, shows it and then announces it, while
 * UpdateSanctuaryCharacterView refreshes it in place. Feeding itself happens in the listeners of
 * OnCharacterFed, and the price and the lock state come in through UpdateFeedCost.
 */
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The creature panel: feed bar, level, name and number, and a feed button with its price. The sanctuary and the
/// main dragon in the city each bring their own feeding rule.
/// </summary>
public class SanctuaryCharacterViewGUI : IShowHideSimplePanel
{
    public SanctuaryCharacterFeedBar? feedBar;
    public SanctuaryCharacterViewLevelPanel? levelPanel;
    public SanctuaryCharacterFeedButton? feedButton;
    public InputField? changeNameField;
    public InputField? changeNumberField;
    public Text? characterName;
    public Text? characterNumber;
    public ResourceAmountPanel? resourceAmountPanel;
    public GameEvent OnCharacterFed = new();
    public GameEvent OnCharacterShow = new();
    public GameEvent OnNameChanged = new();
    public GameEvent OnNumberChanged = new();
    /// <summary>
    /// This model and the level's pick the matching amounts out of the character, so they must be
    /// the same objects the character's amounts refer to.
    /// </summary>
    public PropertySO? feedProperty;
    public PropertySO? levelProperty;
    public PropertySO? happinessProperty;
    [NonSaved] public CharacterInstance? currentCharacter;

    public SanctuaryCharacterViewGUI()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    protected override void Start()
    {
        feedButton?.OnFeedButtonClicked.AddListener(OnCharacterFed.Invoke);
        // The edited text is dropped here, so a listener has to read it from the field.
        changeNameField?.OnEndEdit.AddListener(_ => OnNameChanged.Invoke());
        changeNumberField?.OnEndEdit.AddListener(_ => OnNumberChanged.Invoke());
    }

    public void ShowCharacter(CharacterInstance character)
    {
        UpdateSanctuaryCharacterView(character);
        ShowPanel();
        OnCharacterShow.Invoke();
    }

    /// <summary>
    /// Null only clears currentCharacter; the bar and the texts keep what they showed last.
    /// </summary>
    public void UpdateSanctuaryCharacterView(CharacterInstance? character)
    {
        currentCharacter = character;
        if (character == null) return;
        // The cast cuts off the fraction, so 42.9 moves the bar to 42; a missing property counts
        // as 0.
        feedBar?.SetUpSlider((int)(GetProperty(character, feedProperty)?.propertyValue ?? 0f));
        // Only the first element tints the level. A creature without elements passes null, which
        // leaves the colour as it was.
        levelPanel?.SetLevel((int)(GetProperty(character, levelProperty)?.propertyValue ?? 0f), character.GetElements().FirstOrDefault());
        if (characterName != null) characterName.Content = character.GetName();
        if (characterNumber != null) characterNumber.Content = character.GetNumber();
        // Filled without notifying, so that a refresh does not pass for an edit by the player.
        changeNameField?.SetTextWithoutNotify(character.GetName());
        changeNumberField?.SetTextWithoutNotify(character.GetNumber());
    }

    public void UpdateFeedCost(Specification? cost, bool unlocked)
    {
        resourceAmountPanel?.Setup(cost);
        feedButton?.SetInteractable(unlocked);
    }

    public void PlayUpgradeEffect()
    {
        levelPanel?.MakeUpgradeLevelEffect();
        feedBar?.MakeUpgradeLevelEffect();
    }

    /// <summary>
    /// Compares models by reference, so another PropertySO with equal content does not match. The
    /// first match wins.
    /// </summary>
    public PropertyAmount? GetProperty(CharacterInstance? character, PropertySO? property)
    {
        if (character == null || property == null) return null;
        return character.GetAllPropertyAmounts().FirstOrDefault(p => ReferenceEquals(p.propertyModel, property));
    }
}
