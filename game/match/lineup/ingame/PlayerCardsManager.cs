/*
 * Connects the match's change of ball carrier to a visible queue of cards. PlayerCardsManager
 * creates one card per player creature, remembers which belongs to whom and reacts to the events
 * of CharactersManager. PlayerCardsControllerUI keeps the cards in slots and does the turning and
 * removing. Initialize has to run first, as it fills the lookup that every later event relies on.
 */
using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The run turn's queue of line-up cards: its front card is the creature carrying the ball. As the match hands the
/// ball on, the queue turns to that creature's card, or, when passes are limited, the card that had its turn leaves.
/// </summary>
public class PlayerCardsManager : Component
{
    public PlayerCardsControllerUI? ui;
    public CardsManager? cardsManager;
    public CharactersManager? characterManager;
    /// <summary>
    /// Finds the card of a creature. Entries remain after a card is eliminated, so a card found
    /// here may no longer be in the queue.
    /// </summary>
    public Dictionary<CharacterInstance, CardController> characterInstances = new();
    public bool isEnabled;
    public GameEvent OnHide = new();
    public GameEvent OnShow = new();
    /// <summary>
    /// The card that leaves on the next update if passes are limited then; null until the first
    /// update, so that one removes nothing.
    /// </summary>
    public CardController? prevCardController;

    /// <summary>
    /// Setting this changes only the flag; Enable and Disable also move the panel and raise their
    /// events.
    /// </summary>
    public bool IsEnabled { get => isEnabled; set => isEnabled = value; }

    public void Initialize()
    {
        Setup();
        if (characterManager == null) return;
        // The first creature is handled even while the panel is disabled; later requests count
        // only when it is enabled.
        characterManager.OnFirstCharacterReady.AddListener(_ => SetupCharacterCards(characterManager.GetCurrentCharacterData()));
        characterManager.OnRequestedNewCharacter.AddListener(_ =>
        {
            if (isEnabled) SetupCharacterCards(characterManager.GetCurrentCharacterData());
        });
    }

    public void Setup()
    {
        foreach (var character in characterManager?.GetPlayerCharacterInstances() ?? new List<CharacterInstance>())
        {
            if (character == null) continue;
            var card = cardsManager?.GetNewCard<BattleCardRepresentationSuperOptimized>(character);
            if (card == null) continue;
            card.ClearOtherSkins();
            characterInstances[character] = card;
            ui?.AddCard(card);
        }
        Disable();
    }

    public void Enable()
    {
        isEnabled = true;
        ui?.ShowPanel();
        OnShow.Invoke();
    }

    public void Disable()
    {
        isEnabled = false;
        ui?.HidePanel();
        OnHide.Invoke();
    }

    /// <summary>
    /// With unlimited passes the queue turns until the current creature's card is in front; a
    /// creature without a card leaves it as it is. With limited passes the card remembered by the
    /// previous call is removed instead.
    /// </summary>
    public void SetupCharacterCards(CharacterInstance? current)
    {
        CardController? item = current != null && characterInstances.TryGetValue(current, out var c) ? c : null;
        var relative = characterManager?.GetRelativeToCurrentCharacterData(-1);
        CardController? next = relative != null && characterInstances.TryGetValue(relative, out var n) ? n : null;
        bool limited = characterManager?.PassesLimited ?? false;
        foreach (var card in characterInstances.Values.ToList())
        {
            if (limited)
            {
                if (prevCardController != null && card == prevCardController) Eliminate(card);
            }
            else if (card == item) ui?.NextCardUntil(card);
        }
        prevCardController = next;
    }

    public void Eliminate(CardController card) => StartCoroutine(DelayedEliminate(card));

    public IEnumerator DelayedEliminate(CardController card)
    {
        // Waits one frame, so the rest of the current event handling still finds the card in its
        // slot.
        yield return null;
        ui?.Eliminate(card);
    }

    public void SetCardSelected(CardController card) => ui?.NextCardUntil(card);
}

/// <summary>The sliding panel of the card queue; slot 0 is the front.</summary>
public class PlayerCardsControllerUI : IShowHideSimplePanel
{
    public Engine.UI.RectTransform? container;
    public List<CardSlotController> _cardSlotControllers = new();
    /// <summary>
    /// Number of cards in the slots. It bounds the loop in NextCard, so it must change with each
    /// card added or removed.
    /// </summary>
    public int _totalCards;

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < _cardSlotControllers.Count; i++) _cardSlotControllers[i]?.SetSlotId(i);
    }

    protected override void Update()
    {
        // A development aid inside the editor only; this build has none.
    }

    /// <summary>
    /// Fills the first empty slot, so cards queue in the order they are added. When all slots are
    /// taken, the card is neither placed nor counted.
    /// </summary>
    public void AddCard(CardController card)
    {
        var slot = _cardSlotControllers.FirstOrDefault(s => s != null && s.IsEmpty());
        if (slot == null) return;
        slot.SetCard(card);
        _totalCards++;
    }

    /// <summary>
    /// Moves each card one slot forward and the front card to the end. With A, B, C: B joins slot 0
    /// behind A, C moves to slot 1, then slot 0 gives up A, its oldest card, to slot 2, leaving B,
    /// C, A.
    /// </summary>
    public void NextCard()
    {
        for (int i = 0; i < _totalCards && i < _cardSlotControllers.Count; i++)
        {
            int j = i + 1;
            if (j >= _cardSlotControllers.Count || _cardSlotControllers[j].IsEmpty()) j = 0;
            var card = _cardSlotControllers[j].RemoveCard();
            if (card != null) _cardSlotControllers[i].AddCardFrom(card);
        }
    }

    public CardController? Front => _cardSlotControllers.Count > 0 ? _cardSlotControllers[0].GetCard() : null;

    /// <summary>
    /// Stops after one full round at most, so a card that is not in the queue cannot cause an
    /// endless loop.
    /// </summary>
    public void NextCardUntil(CardController card)
    {
        for (int turns = 0; turns < _totalCards && Front != card; turns++) NextCard();
    }

    public void Eliminate(CardController card)
    {
        var slot = _cardSlotControllers.FirstOrDefault(s => s != null && s.GetCard() == card);
        if (slot == null) return;
        var removed = slot.RemoveCard();
        removed?.GameObject.SetActive(false);
        // Must happen before NextCard. If A leaves A, B, C, D, three steps close the gap to B, C,
        // D; a fourth would take B from the front and put it last.
        _totalCards--;
        NextCard();
    }
}
