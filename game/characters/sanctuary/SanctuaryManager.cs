/*
 * Holds the list of characters, the place in it and the current character, and pushes a selection
 * to the stage view, the inspectors and the two panels. A caller hands the list to SetListAndShow;
 * that method, NextCharacter, PreviousCharacter and ReloadCurrentCharacter all end in
 * SetCharacter, which does the showing. RefreshStats redraws the figures of the same character
 * without selecting it again. UpdateName and UpdateNumber go the other way, from the panel's
 * fields to the character and its shirt.
 */
using Engine.Core;
using Game.Battle;

namespace Game.Characters;

/// <summary>
/// The sanctuary: one character of its list at a time on the stage, with the inspectors, the creature panel and
/// the busy panel set for it; next and previous walk the list round.
/// </summary>
public class SanctuaryManager : Component
{
    public List<ISanctuaryCharacter>? characterList;
    public SanctuaryInspectorGUI? inspectorGUI;
    public SanctuaryCharacterViewGUI? sanctuaryCharacterViewGUI;
    public SanctuaryCharacterView? sanctuaryCharacterView;
    public SanctuaryCharacterBusyPanel? sanctuaryCharacterBusyPanel;
    public SanctuaryCharacterCaressTool? sanctuaryCharacterCaressTool;
    public CharacterStatsManagerSO? characterStatsManager;
    public CharacterInstancesListSO? characterInstancesListSO;
    public PropertySO? levelProperty;
    public GameEvent OnCharactersLoaded = new();
    [NonSaved] public GameEvent<ISanctuaryCharacter> OnCharacterSelected = new();
    public int currentIndex;
    [NonSaved] public ISanctuaryCharacter? currentCharacter;

    protected override void Start()
    {
        // Subscribed once, so the panel and the tool must be assigned before Start runs. The stage
        // view is read only when the tool's events fire.
        sanctuaryCharacterViewGUI?.OnNameChanged.AddListener(UpdateName);
        sanctuaryCharacterViewGUI?.OnNumberChanged.AddListener(UpdateNumber);
        if (sanctuaryCharacterCaressTool == null) return;
        sanctuaryCharacterCaressTool.OnItemCached.AddListener(() => sanctuaryCharacterView?.SetPettingMode());
        sanctuaryCharacterCaressTool.OnItemRemoved.AddListener(() => sanctuaryCharacterView?.SetRotatingMode());
    }

    public void SetListAndShow(List<ISanctuaryCharacter> list)
    {
        // The list is kept by reference, so NextCharacter and PreviousCharacter count whatever it
        // holds at the time of the call.
        characterList = list;
        OnCharactersLoaded.Invoke();
        // With an empty list the loaded event has already gone out, but currentCharacter and the
        // panels stay as they were.
        if (list.Count == 0)
        {
            Debug.LogError("No characters configured");
            return;
        }
        SetCharacter(currentIndex);
    }

    public void SetCharacter(int index)
    {
        if (characterList == null || characterList.Count == 0) return;
        // The index outlives a change of list, so it is clamped: 4 against a list of three shows
        // entry 2, and a negative index shows entry 0.
        currentIndex = Math.Clamp(index, 0, characterList.Count - 1);
        var character = characterList[currentIndex];
        currentCharacter = character;
        // A container has no attack stats or meals to show, so both the creature panel and the
        // busy panel are hidden for it.
        if (character.IsCharacterContainer())
        {
            inspectorGUI?.SetupCharacterContainerMode(character);
            sanctuaryCharacterView?.ShowCharacter(character, false);
            sanctuaryCharacterViewGUI?.HidePanel();
            sanctuaryCharacterBusyPanel?.HidePanel();
        }
        else
        {
            inspectorGUI?.SetupCharacterMode(character, GetAttackAttributes(character));
            bool busy = IsBusy(character);
            sanctuaryCharacterView?.ShowCharacter(character, busy);
            sanctuaryCharacterBusyPanel?.SetupBusyPanel(busy);
            // The two panels share one place on the screen, so a busy creature's panel has to go.
            // IsBusy is false for a character that isn't a CharacterInstance, and the creature
            // panel is then left as it was.
            if (busy) sanctuaryCharacterViewGUI?.HidePanel();
            else if (character is CharacterInstance creature) sanctuaryCharacterViewGUI?.ShowCharacter(creature);
        }
        // Raised last, so listeners find currentCharacter and the panels already set.
        OnCharacterSelected.Invoke(character);
    }

    /// <summary>
    /// Without a list of busy instances no character counts as busy.
    /// </summary>
    bool IsBusy(ISanctuaryCharacter character) =>
        character is CharacterInstance creature && characterInstancesListSO != null && characterInstancesListSO.ContainsInstance(creature);

    public void NextCharacter()
    {
        if (characterList == null || characterList.Count == 0) return;
        // Wraps past the end: with three entries, index 2 gives 3 % 3 = 0.
        currentIndex = (currentIndex + 1) % characterList.Count;
        SetCharacter(currentIndex);
    }

    public void PreviousCharacter()
    {
        if (characterList == null || characterList.Count == 0) return;
        // Tested by hand because -1 % 3 is -1 in C#, not 2; from index 0 of three entries this
        // goes to 2.
        currentIndex = currentIndex - 1 < 0 ? characterList.Count - 1 : currentIndex - 1;
        SetCharacter(currentIndex);
    }

    /// <summary>
    /// Runs the whole selection again, so OnCharacterSelected is raised for the same character too.
    /// </summary>
    public void ReloadCurrentCharacter() => SetCharacter(currentIndex);

    public ISanctuaryCharacter? GetCurrentCharacter() => currentCharacter;

    /// <summary>The power of each skill among the character's attack stats; other entries are left out.</summary>
    public List<PropertyAmount> GetAttackAttributes(ISanctuaryCharacter character)
    {
        var powers = new List<PropertyAmount>();
        // Keeps the order of the attack stats. Without a stats manager each skill is still listed,
        // with a power of 0.
        foreach (var entry in character.GetAttackStats())
            if (entry?.propertyModel is SkillSO skill)
                powers.Add(new PropertyAmount(skill, characterStatsManager?.GetSkillPower(skill, character.GetPropertyContainer()) ?? 0f));
        return powers;
    }

    public void RefreshStats()
    {
        if (currentCharacter == null) return;
        sanctuaryCharacterBusyPanel?.SetupBusyPanel(IsBusy(currentCharacter));
        inspectorGUI?.UpdateCharacterMode(currentCharacter, GetAttackAttributes(currentCharacter));
    }

    public void UpdateName()
    {
        if (currentCharacter == null || sanctuaryCharacterViewGUI?.changeNameField is not { } field) return;
        currentCharacter.SetName(field.Text);
        // The shirt on the stage is changed directly, so the new name appears without showing the
        // character again.
        ShownShirt()?.SetShirtElements(field.Text, null, null);
    }

    public void UpdateNumber()
    {
        if (currentCharacter == null || sanctuaryCharacterViewGUI?.changeNumberField is not { } field) return;
        currentCharacter.SetNumber(field.Text);
        ShownShirt()?.SetShirtElements(null, field.Text, null);
    }

    /// <summary>
    /// A missing link anywhere in this chain gives null; the record is still changed and only the
    /// shirt is skipped.
    /// </summary>
    ModularCharacterInstanceTeamShirt? ShownShirt() =>
        sanctuaryCharacterView?.currentSanctuaryCharacter?.Avatar?.ModularCharacterInstance?.shirt;
}
