using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Battle;
using Game.Foundation;
using Game.Match;
using Game.Progression;

namespace Game.Characters;

/// <summary>The choice among the initial dragon kinds: one card per kind, the picked one grows and becomes the main dragon.</summary>
public class MainDragonSelectionManager : Component
{
    public GameSceneEventSO? loadGameSceneEvent;
    public GameSceneSO? gameScene;
    public CardsManager? cardsManager;
    public CardsSelectorManager? cardSelectorManager;
    public CharacterInstancesListSO? initialCharacters;
    public BattleSlotSO? battleFormation;
    public CharacterAnchorsListSO? initialCharacterModels;
    public CharacterInstancesListSO? currentMainDragon;
    public IPersistencyLoader? reconstruction;
    public MainDragonPresentationManager? mainDragonPresentationManager;
    public AnalyticsAnchorSO? analyticsAnchorSO;
    [NonSaved] public List<CardController> possibleCards = new();
    public EmptyEventSO? OnPersistencyLoaded;
    [NonSaved] public CardController? selectedCard;
    public bool initializeed;
    /// <summary>The player's profile list, saved with the chosen dragon when the first run ends.</summary>
    public PlayerProfilesListSO? playerProfiles;

    /// <summary>
    /// Adds the savers of the chosen dragon and of the profile to the object given, for the save that ends the first
    /// run; the composition plugs in the city's savers.
    /// </summary>
    public static Action<GameObject, MainDragonSelectionManager>? AddFirstRunSavers { get; set; }

    static readonly string[] CardModifiers = { "A", "B", "C" };

    protected override void OnEnable() => OnPersistencyLoaded?.AddEmptyListener(Initialize);

    protected override void OnDisable() => OnPersistencyLoaded?.RemoveEmptyListener(Initialize);

    protected override void Start()
    {
        SetupSelectionEvents();
        if (IsSavedGameLoaded() && !initializeed) Initialize();
    }

    // Here the restore runs in the loading scene, before this scene exists: a record already read counts as loaded.
    bool IsSavedGameLoaded() =>
        reconstruction != null ? reconstruction.IsPersistencyLoaded() : PersistencyManager.get is not { } manager || manager.isDataLoaded;

    public void SetupSelectionEvents()
    {
        if (cardSelectorManager == null) return;
        cardSelectorManager.OnCardSelected.AddListener(SetCardSelected);
        cardSelectorManager.OnNextButtonPressed.AddListener(OnNextPressed);
    }

    public void Initialize()
    {
        if (initializeed) return;
        initializeed = true;
        if (HasChosenDragon())
        {
            LoadScene();
            return;
        }
        var creatures = new List<ICardRepresentable>();
        foreach (var kind in initialCharacterModels?.GetModels() ?? new List<CharacterSO>())
        {
            if (kind == null) continue;
            var creature = kind.GetInstance();
            creature.SetFormation(battleFormation);
            creatures.Add(creature);
        }
        var cards = cardsManager?.GetNewCards<MajorDragonCardRepresentation>(creatures) ?? new List<CardController>();
        cardSelectorManager?.Setup(cards);
    }

    // The presentation's own first dragon (a stand-in until this choice) is not a choice: only an offered kind is.
    bool HasChosenDragon()
    {
        var dragon = currentMainDragon?.GetUnique();
        var offered = initialCharacterModels?.GetModels();
        return dragon?.model != null && offered != null && offered.Contains(dragon.model);
    }

    public void SetCardSelected(CardController card)
    {
        selectedCard = card;
        if (!possibleCards.Contains(card)) possibleCards.Add(card);
        foreach (var c in possibleCards)
        {
            Tweens.Kill(c.Transform);
            c.Transform.TweenScale(ReferenceEquals(c, card) ? new Vector3(1.2f) : Vector3.One, 0.25f);
        }
        if (card.currentCardRepresentable is CharacterInstance creature) currentMainDragon?.SetUnique(creature);
    }

    void OnNextPressed()
    {
        analyticsAnchorSO?.SendFunnelEvent(AnalyticsFunnelType.CITY, 3, AnalyticsFunnelInstant.INTRO, "");
        int index = selectedCard != null && cardSelectorManager != null ? cardSelectorManager.GetCardIndex(selectedCard) : -1;
        if (index >= 0 && index < CardModifiers.Length)
            analyticsAnchorSO?.SendFunnelEvent(AnalyticsFunnelType.CITY, 3, AnalyticsFunnelInstant.INTRO, CardModifiers[index]);
        if (mainDragonPresentationManager != null) mainDragonPresentationManager.ShowDragon(FinishFirstRun);
        else FinishFirstRun();
    }

    void FinishFirstRun()
    {
        SaveFirstRunResult();
        LoadScene();
    }

    /// <summary>
    /// Writes the name, team and dragon at once: left to the next save, a game closed before it would start the first
    /// run again. The savers exist only for this save, so leaving the presentation earlier stores nothing of it.
    /// </summary>
    public void SaveFirstRunResult()
    {
        var savers = new GameObject("FirstRunSavers");
        AddFirstRunSavers?.Invoke(savers, this);
        PersistencyManager.get?.EndFirstRun();
        if (SaveAllOnSpecificCase.get is { } save) save.SaveAll();
        else if (PersistencyManager.get is { } persistency) persistency.SaveAll();
        else Debug.LogError("No persistency manager to save the first run");
    }

    public void LoadScene() => loadGameSceneEvent?.RaiseEvent(gameScene);
}
