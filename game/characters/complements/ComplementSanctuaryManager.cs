/*
 * Connects the complements panel, the shown creature and the save. A tapped entry travels from the
 * panel's event through OnComplementClicked to two listeners, one dressing the creature and one
 * moving the highlight. Choosing another creature highlights what that one wears.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The sanctuary's complements view: lists the player's complements, dresses the shown creature with the one
/// tapped (a locked one is only tried on the figure), saves, and asks for the shop.
/// </summary>
public class ComplementSanctuaryManager : Component
{
    public SanctuaryManager? sanctuaryManager;
    public PlayerComplementInstancesListSO? complementInstanceList;
    public ComplementSanctuaryGUI? ui;
    [NonSaved] public GameEvent<ComplementInstance> OnComplementClicked = new();
    public GameEvent OnGoToShop = new();

    protected override void Awake() => sanctuaryManager?.OnCharacterSelected.AddListener(SelectComplements);

    protected override void Start()
    {
        ui?.OnClickedComplement.AddListener(OnComplementClicked.Invoke);
        ui?.OnGetSkinsButtonClicked.AddListener(GoToShopMenu);
        OnComplementClicked.AddListener(SetComplementToCharacterInstance);
        OnComplementClicked.AddListener(SelectComplement);
    }

    /// <summary>
    /// A creature wearing nothing passes an empty list, for which the panel highlights its first
    /// entry.
    /// </summary>
    public void SelectComplements(ISanctuaryCharacter character) => ui?.SelectComplements(character.GetComplements());

    public void SetComplementToCharacterInstance(ComplementInstance complement)
    {
        var character = sanctuaryManager?.GetCurrentCharacter();
        if (character == null) return;
        character.AddComplement(complement);
        // The creature's record and its visible figure are dressed separately; with no figure on
        // stage the record still changes and is saved.
        var stage = sanctuaryManager?.sanctuaryCharacterView?.GetSanctuaryCharacterControllerFrom(character);
        stage?.Avatar?.ModularCharacterInstance?.AddComplement(complement);
        if (PersistencyManager.get is { } saver) saver.SaveAll();
        else Debug.LogWarning("No persistency manager; the complement is saved with the next save");
    }

    /// <summary>
    /// The panel clears its highlights before applying a list, so a list of one leaves just this
    /// kind lit.
    /// </summary>
    public void SelectComplement(ComplementInstance complement) => ui?.SelectComplements(new List<ComplementInstance> { complement });

    public void Setup()
    {
        // AddComplements appends entries without removing earlier ones, so a second call lists the
        // complements again.
        if (complementInstanceList != null) ui?.AddComplements(complementInstanceList.GetComplementInstanceList());
    }

    public void GoToShopMenu() => OnGoToShop.Invoke();
}
