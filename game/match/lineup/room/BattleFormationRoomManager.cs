/*
 * Runs the line-up room from opening to fight. Opening builds the hand, connects the events and
 * fills the slots; after that each card placed or removed goes through OnLineUpChanged. The slots
 * are the source of truth: battleFormationCharacters is cleared and rebuilt from them, sorted by
 * slot order, and then rated. Fight locks the room, stores the rating text, plays the logo
 * feedback and raises the scene change. Enemy generation, enemy cards and the battle cost are
 * separate calls that Opening does not make.
 */
using System.Collections;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using Game.Economy;
using Game.Foundation;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// The line-up room before a match: the player's available creatures as cards in the hand, a field of defence,
/// offence and quarterback slots, the automatic filling by rating, the team rating, and the fight that stores the
/// rating, closes the room and sends the line-up into the match.
/// </summary>
public class BattleFormationRoomManager : Component
{
    /// <summary>
    /// Used twice: Opening fills again when the line-up is below it, and IsLineUpComplete demands
    /// it on top of full slots.
    /// </summary>
    public int _minimumPlayersForBattle = 1;
    public Specification? goToBattleCost;
    public float specificationCostPerCard = 1f;
    public float specificationBaseCost;
    /// <summary>
    /// True makes Opening choose the best cards even when the saved line-up is full; Opening also
    /// sets it when that line-up is short.
    /// </summary>
    public bool emptyFormation;
    /// <summary>
    /// Supplies the stat sums that order the cards; the team rating comes from statsManager
    /// instead.
    /// </summary>
    public CharacterStatsManagerSO? characterStatsManagerSO;
    public GameSceneSO? currentScene;
    public GameSceneSO? battleScene;
    public PropertySO? speedProperty;
    public PropertySO? strenghtProperty;
    public PropertySO? agilityProperty;
    public CharacterInstancesListSO? allCharacters;
    /// <summary>
    /// Creatures listed here are kept out of the hand, matched by uid.
    /// </summary>
    public CharacterInstancesListSO? occupiedCharacters;
    /// <summary>
    /// Holds the saved line-up when the room opens, then mirrors the filled slots. Change the slots
    /// rather than this list, as the next update overwrites it.
    /// </summary>
    public CharacterInstancesListSO? battleFormationCharacters;
    public CharacterInstancesListSO? enemyCharacters;
    public CardAvatarPositioner? avatarPositioner;
    public PlayerProfilesListSO? _currentPlayerProfile;
    public BattleDataSO? _battleDataSO;
    public CardsDragAndDropManager? cardDragAndDropManager;
    public CardsManager? cardsManager;
    public BattleFormationRoomGUI? battleFormationGUI;
    public BattleFormationPowerCalculator? battleFormationPowerCalculator;
    public RandomTeamSelector? randomEnemiesSelector;
    public CharactersExploringGUI? characterExploringGUI;
    public CharacterStatsManagerSO? statsManager;
    public BattleFormationLogoGUI? _logoManager;
    public PropertySO? DEFproperty;
    public PropertySO? OFFproperty;
    public PropertySO? QBproperty;
    public GameSceneEventSO? unloadCurrentScene;
    public GameSceneEventSO? loadTemporalScene;
    /// <summary>The main scene change the fight sends the match through.</summary>
    public GameSceneEventSO? loadBattleScene;
    public List<BattleFormationRoomCardSlot> battleFormationSlots = new();
    /// <summary>
    /// The player's cards, including those standing on slots. CardSetup replaces the whole list.
    /// </summary>
    public List<CardController> currentCards = new();
    public List<CardController> cardList = new();
    public List<CardController> cardListAux = new();
    public GameEvent OnFightPressed = new();
    public GameEvent OnFormationLoaded = new();
    public GameEvent OnTeamUpdated = new();
    public CardControllerEvent OnQBLoaded = new();

    /// <summary>
    /// Set by the first accepted fight press and not reset, so a second press during the logo
    /// feedback does nothing.
    /// </summary>
    bool _fought;

    protected override void Start() => StartCoroutine(Opening());

    IEnumerator Opening()
    {
        yield return null;
        // CardSetup fills currentCards before its own first yield, and the filling further down
        // works on those cards.
        StartCoroutine(CardSetup());
        SetupUIEvents();
        if (cardDragAndDropManager != null)
        {
            cardDragAndDropManager.OnCardPositioned.AddListener(OnLineUpChanged);
            cardDragAndDropManager.OnCardRemoved.AddListener(OnLineUpChanged);
        }
        avatarPositioner?.ConfigureTeamColorsForSlots();
        // A short line-up is filled by rating. A full one keeps its saved creatures unless
        // emptyFormation asks for the best.
        if (LineUpCount < LineupRating.TeamSize)
        {
            emptyFormation = true;
            AutofillSequence(true);
        }
        else AutofillSequence(emptyFormation);
        yield return null;
        // A second try one frame later, for a line-up that is still below the minimum.
        if (LineUpCount < _minimumPlayersForBattle) AutofillSequence(true);
    }

    int LineUpCount => battleFormationCharacters?.GetCount() ?? 0;

    /// <summary>
    /// The list must be rebuilt first, since both the power total and the readiness check read it.
    /// </summary>
    void OnLineUpChanged()
    {
        UpdateBattleFormationCharacters();
        battleFormationPowerCalculator?.SetupFriends(battleFormationCharacters?.instances ?? new List<CharacterInstance>());
        CheckIfEnoughPlayers();
    }

    IEnumerator CardSetup()
    {
        // A set of uids rather than references, so a creature is recognised even if the two lists
        // hold different objects for it.
        var away = new HashSet<string>((occupiedCharacters?.instances ?? new List<CharacterInstance>()).Select(c => c?.uid?.GetUID() ?? ""));
        var candidates = (allCharacters?.instances ?? new List<CharacterInstance>())
            .Where(c => c != null && !away.Contains(c.uid?.GetUID() ?? "") && IsOfAKnownKind(c)).Cast<ICardRepresentable>().ToList();
        currentCards = cardDragAndDropManager?.ShowCards(candidates) ?? new List<CardController>();
        SetupCharactersExploringGUI();
        yield return null;
        // Runs a frame after the cards were made; a card may have been destroyed in between, hence
        // the IsAlive check.
        foreach (var card in currentCards)
            if (IsAlive(card) && card.GetCardRepresentable() is CharacterInstance creature && card.GetCurrentAvatar() is { } avatar)
            {
                DressAvatar(creature, avatar);
                avatar.ShowCharacterInstance(creature);
            }
    }

    // A creature whose kind this run's content lacks has no role, stats or figure: it stays in the save, out of the line-up.
    static bool IsOfAKnownKind(CharacterInstance creature)
    {
        if (creature.model != null) return true;
        Debug.LogWarning($"The creature {creature.configuredName} ({creature.uid?.uid}) is of a kind this run's content lacks; it is left out of the line-up");
        return false;
    }

    /// <summary>Puts the creature's own figure on its card avatar, on the avatar's layer, facing the room's camera.</summary>
    public static void DressAvatar(CharacterInstance creature, CardAvatarController avatar)
    {
        var figure = creature.SetupAvatar(avatar.GameObject);
        // With no figure the avatar is left as it is, and its layer is not passed on.
        if (figure == null) return;
        SetLayer(figure.Transform, avatar.GameObject.Layer);
    }

    /// <summary>
    /// Goes down through all descendants, since each object carries its own layer.
    /// </summary>
    static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        foreach (var child in t.Children) SetLayer(child, layer);
    }

    /// <summary>
    /// Rebuilds the hand only: no slots are filled and no events are connected.
    /// </summary>
    public void SetupCards() => StartCoroutine(CardSetup());

    public void SetupCharactersExploringGUI()
    {
        if ((occupiedCharacters?.GetCount() ?? 0) > 0) characterExploringGUI?.Show();
        else characterExploringGUI?.Hide();
    }

    /// <summary>
    /// Each call adds another set of listeners, so a second call would make one press run its
    /// action twice. Opening makes the call.
    /// </summary>
    public void SetupUIEvents()
    {
        var gui = battleFormationGUI;
        if (gui == null) return;
        gui.OnOptimizeButtonPressed.AddListener(() => AutofillSequence(true));
        gui.OnBattleButtonPressed.AddListener(Fight);
        gui.OnCloseButtonPressed.AddListener(SetTargetSceneAndUnloadPrebattle);
    }

    /// <summary>
    /// A null list gives no slots, and slots of another type are dropped.
    /// </summary>
    IEnumerable<BattleFormationRoomCardSlot> RoleSlots(List<ICardAvatarSlot>? slots) =>
        (slots ?? new List<ICardAvatarSlot>()).OfType<BattleFormationRoomCardSlot>();

    /// <summary>
    /// Evaluated afresh at each use, in the order defence, offence, quarterback.
    /// </summary>
    IEnumerable<BattleFormationRoomCardSlot> AllRoomSlots =>
        RoleSlots(avatarPositioner?.DEFslots).Concat(RoleSlots(avatarPositioner?.OFFslots)).Concat(RoleSlots(avatarPositioner?.QBslots));

    /// <summary>Withdraws every card, empties every room slot, then places each role's ordered cards on its slots.</summary>
    public void AutofillSequence(bool calculateBest)
    {
        // Read before the slots empty: keeping the saved line-up needs the saved order.
        var keep = new List<CharacterInstance>(battleFormationCharacters?.instances ?? new List<CharacterInstance>());
        // HandCards is a copy, so listeners may change currentCards while this loop runs.
        foreach (var card in HandCards)
            card.OnCardRemoved.Invoke(card, true);
        // A slot the new filling does not reach must not keep a card that went back to the hand.
        foreach (var slot in AllRoomSlots)
            if (slot.isFilled) slot.SetUnfilled();
        // Puts the saved order back, because withdrawing cards may have rebuilt the list from
        // emptied slots. GetCurrentOrderedCards(role, false) reads it below.
        if (!calculateBest && battleFormationCharacters != null) battleFormationCharacters.instances = keep;
        List<CardController> quarterbacks = new();
        foreach (var (role, slots) in new[]
        {
            (DEFproperty, avatarPositioner?.DEFslots),
            (OFFproperty, avatarPositioner?.OFFslots),
            (QBproperty, avatarPositioner?.QBslots),
        })
        {
            var ordered = GetCurrentOrderedCards(role, calculateBest);
            if (ReferenceEquals(role, QBproperty)) quarterbacks = ordered;
            var roomSlots = RoleSlots(slots).ToList();
            // Stops at the shorter of the two: 3 slots and 5 cards place the first three, while 3
            // slots and 2 cards leave one slot open, which keeps the fight blocked.
            for (int i = 0; i < roomSlots.Count && i < ordered.Count; i++) avatarPositioner?.PositionOn(roomSlots[i], ordered[i]);
        }
        if (quarterbacks.Count > 0) OnQBLoaded.Invoke(quarterbacks[0]);
        UpdateBattleFormationCharacters();
        CheckIfEnoughPlayers();
    }

    // The factory also hands out the rival panel's cards: only the hand's cards may stand on the player's slots.
    List<CardController> HandCards => currentCards.Where(c => IsAlive(c)).ToList();

    /// <summary>
    /// Returns one role's hand cards in filling order: highest stat sum first, or the saved
    /// line-up's order. Each call makes a new list, so an earlier result stays valid.
    /// </summary>
    public List<CardController> GetCurrentOrderedCards(PropertySO? role, bool calculateBest)
    {
        cardList = HandCards;
        cardListAux = new List<CardController>();
        if (calculateBest)
        {
            cardListAux.AddRange(cardList.Where(c => ReferenceEquals(c.GetCardRepresentable()?.GetCardPosition(), role)));
            // Ratings are written to the whole hand before the sort, which reads them back through
            // GetOVR.
            foreach (var card in cardList)
            {
                var r = card.GetCardRepresentable();
                if (r is CharacterInstance creature) r.SetOVR(LineupRating.StatSum(characterStatsManagerSO, creature));
            }
            // Comparing b with a sorts downwards: 210 comes before 180. Equal ratings may land in
            // either order.
            cardListAux.Sort((a, b) => b.GetCardRepresentable()!.GetOVR().CompareTo(a.GetCardRepresentable()!.GetOVR()));
        }
        else
        {
            // The outer loop follows the saved list, so its order decides who gets the first slot.
            // A creature without a uid, or with no card in the hand, adds nothing.
            foreach (var creature in battleFormationCharacters?.instances ?? new List<CharacterInstance>())
            {
                if (creature == null || !ReferenceEquals(creature.GetCardPosition(), role)) continue;
                var id = creature.uid?.GetUID();
                cardListAux.AddRange(cardList.Where(c => id != null && (c.GetCardRepresentable() as CharacterInstance)?.uid?.GetUID() == id));
            }
        }
        return cardListAux;
    }

    /// <summary>
    /// The order matters: collect from the slots, sort, then rate and announce the finished list.
    /// </summary>
    public void UpdateBattleFormationCharacters()
    {
        var slots = ConfigureCharacterInstancesOnBattleFormation();
        OrderBattleCharacterInstances(slots);
        UpdateOVR();
    }

    /// <summary>
    /// Also tells each placed creature its formation. The list is emptied first, so a creature on
    /// no slot drops out, and one found on two slots is listed once.
    /// </summary>
    public List<BattleFormationRoomCardSlot> ConfigureCharacterInstancesOnBattleFormation()
    {
        battleFormationSlots = AllRoomSlots.ToList();
        var list = battleFormationCharacters;
        list?.Clear();
        foreach (var slot in battleFormationSlots)
        {
            if (!slot.isFilled || slot.cardController?.GetCardRepresentable() is not CharacterInstance creature) continue;
            creature.SetFormation(slot.battleSlot?.battleFormation);
            if (list != null && !list.instances.Contains(creature)) list.instances.Add(creature);
        }
        return battleFormationSlots;
    }

    public void OrderBattleCharacterInstances(List<BattleFormationRoomCardSlot> slots)
    {
        var list = battleFormationCharacters?.instances;
        if (list == null) return;
        // A creature on no filled slot, or on one without formation data, sorts last.
        int OrderOf(CharacterInstance c) =>
            slots.FirstOrDefault(s => s.isFilled && s.cardController?.GetCardRepresentable() == c)?.battleSlot?.battleFormation?.slotOrder ?? int.MaxValue;
        // ToList must run before Clear: OrderBy is lazy and would otherwise read the emptied list.
        var sorted = list.OrderBy(OrderOf).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// OnTeamUpdated comes last, so its listeners see the new list and rating. Without a team the
    /// label is white.
    /// </summary>
    public void UpdateOVR()
    {
        float rating = LineupRating.Of(statsManager, battleFormationCharacters?.instances ?? new List<CharacterInstance>());
        var team = _currentPlayerProfile?.GetUnique()?.GetTeam();
        battleFormationGUI?.SetOVR(rating, team?.GetColor() ?? Color.White);
        OnTeamUpdated.Invoke();
    }

    /// <summary>The line-up counts as ready only when every slot of every role holds a creature.</summary>
    public bool IsLineUpComplete()
    {
        var slots = AllRoomSlots.ToList();
        // The count check is needed because All is true for an empty set. LineUpCount reads the
        // list, so that must be up to date with the slots.
        return slots.Count > 0 && slots.All(s => s.IsFilled()) && LineUpCount >= _minimumPlayersForBattle;
    }

    public void CheckIfEnoughPlayers()
    {
        if (IsLineUpComplete()) battleFormationGUI?.SetEnoughPlayers();
        else battleFormationGUI?.SetNotEnoughPlayers(WhatTheLineUpLacks());
        OnFormationLoaded.Invoke();
    }

    /// <summary>Too few creatures to fill the slots cannot be mended in the room: the room says so.</summary>
    string WhatTheLineUpLacks()
    {
        int slots = AllRoomSlots.Count();
        // Counts placed cards too, of any role. With 8 slots, 6 creatures give "A team needs 8
        // creatures", while 10 give "Fill all 8 slots" even if one role is short.
        int creatures = HandCards.Count;
        return creatures < slots ? $"A team needs {slots} creatures\nYou have {creatures}" : $"Fill all {slots} slots";
    }

    void Fight(string ratingText)
    {
        // A press on an incomplete line-up returns before _fought is set, so the player can fill
        // the slots and press again.
        if (_fought || !IsLineUpComplete()) return;
        _fought = true;
        cardsManager?.DisableCards();
        var profile = _currentPlayerProfile?.GetUnique();
        if (profile != null) profile.playerTeamOVR = ratingText;
        OnFightPressed.Invoke();
        battleFormationGUI?.BlockUI();
        // With a logo manager this runs only after the feedback's one-second wait, so the list is
        // read from the slots once more. If either the battle scene or its event is missing, the
        // room just unloads.
        void Go()
        {
            UpdateBattleFormationCharacters();
            if (battleScene != null && loadBattleScene != null)
            {
                // The match replaces the room and the scene under it.
                _battleDataSO?.SetTargetSceneAfterBattle(null);
                loadBattleScene.RaiseEvent(battleScene);
            }
            else SetTargetSceneAndUnloadPrebattle();
        }
        if (_logoManager != null) _logoManager.ShowFeedback(Go);
        else Go();
    }

    /// <summary>
    /// Serves the close button and the fallback of Fight. The target scene is cleared before the
    /// unload is raised.
    /// </summary>
    public void SetTargetSceneAndUnloadPrebattle()
    {
        _battleDataSO?.SetTargetSceneAfterBattle(null);
        unloadCurrentScene?.RaiseEvent(currentScene);
    }

    /// <summary>
    /// A route apart from Fight: it saves the line-up and raises the temporal load, but stores no
    /// rating and leaves the target scene alone.
    /// </summary>
    public void SaveCharactersAndLoadBattleScene()
    {
        UpdateBattleFormationCharacters();
        loadTemporalScene?.RaiseEvent(battleScene);
    }

    public void SaveCharactersAndLoadHomeScene()
    {
        UpdateBattleFormationCharacters();
        SetTargetSceneAndUnloadPrebattle();
    }

    /// <summary>
    /// With a base of 10, 1 per card and 8 creatures, the cost is 18.
    /// </summary>
    public float CurrentCostNumber => specificationBaseCost + specificationCostPerCard * LineUpCount;

    public void UpdateBattleCost()
    {
        if (goToBattleCost == null) return;
        goToBattleCost.specificationNumber = CurrentCostNumber;
        // The new number must be stored first, because CheckIfEnoughEnergy compares against it. A
        // cost of zero counts as not affordable.
        bool affordable = CheckIfEnoughEnergy() && goToBattleCost.specificationNumber > 0f;
        battleFormationGUI?.SetCurrentCost(goToBattleCost, affordable);
    }

    public bool CheckIfEnoughEnergy()
    {
        var profile = _currentPlayerProfile?.GetUnique();
        if (profile == null || goToBattleCost == null) return false;
        // Having exactly the cost is enough.
        return profile.GetProperty(goToBattleCost.specification as PropertySO) >= goToBattleCost.specificationNumber;
    }

    /// <summary>
    /// A null team empties the enemy list. The event is raised either way, after the list has
    /// changed, so listeners read the new team.
    /// </summary>
    public void GenerateEnemyTeam()
    {
        var team = randomEnemiesSelector?.SelectRandomEnemyTeam();
        if (enemyCharacters != null)
        {
            if (team == null) enemyCharacters.Clear();
            else
            {
                enemyCharacters.Clear();
                enemyCharacters.SetInstances(team);
            }
        }
        randomEnemiesSelector?.OnRandomTeamSelected.Invoke();
    }

    /// <summary>
    /// Shows the enemies as they stand now, so GenerateEnemyTeam must run first. The cards are not
    /// added to currentCards, which keeps them off the player's slots.
    /// </summary>
    public void SetupEnemyCards()
    {
        var enemies = (enemyCharacters?.instances ?? new List<CharacterInstance>()).Cast<ICardRepresentable>().ToList();
        var cards = cardDragAndDropManager?.GetNewCards<MinimalistCardRepresentation>(enemies) ?? new List<CardController>();
        battleFormationGUI?.ShowEnemies(cards);
    }

    public int GetSelectedCharactersCount() => LineUpCount;

    /// <summary>
    /// Hands out the live list, not a copy; after the next CardSetup a kept reference is out of
    /// date.
    /// </summary>
    public List<CardController> GetCurrentCards() => currentCards;
}
