/*
 * Runs the drag of one card at a time, driven by the card container's events. Picking sets
 * currentCard, Update then moves its avatar and chooses targetSlot afresh each frame, and the
 * removal event settles the drop and clears currentCard. Those two fields are the drag's whole
 * state here, while which card is placed where is known only to the slots. A slot is emptied as
 * soon as its card is picked up, so a drag that finds no slot ends in the hand.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Progression;

namespace Game.Match;

/// <summary>
/// While a card is held above the hand, moves its avatar over the field along a ray from the pointer, snaps it to
/// free slots nearby, and on release places it on a free slot of its own role or sends the card back to its cell.
/// </summary>
public class CardAvatarPositioner : Component
{
    public CardContainerGUI? cardContainerGUI;
    public PlayerProfilesListSO? _playerProfiles;
    public Camera? mainCamera;
    /// <summary>
    /// -1 has all bits set, so the ray tests every layer unless a narrower mask is given.
    /// </summary>
    public int layerMask = -1;
    public float raycastDistance = 100f;
    public float distanceToSnap = 5f;
    public List<ICardAvatarSlot> DEFslots = new();
    public List<ICardAvatarSlot> OFFslots = new();
    public List<ICardAvatarSlot> QBslots = new();
    public CardControllerEvent OnCardPositioned = new();
    public CardRemovedEvent OnCardRemoved = new();
    public CardControllerEvent OnCardShownIn3D = new();
    public CardControllerEvent OnCardHiddenIn3D = new();
    public CardController? currentCard;
    public ICardAvatarSlot? targetSlot;

    protected override void Awake()
    {
        // The camera goes into a static field, so the avatars share one picking camera.
        if (mainCamera != null) CardAvatarController.pickingCamera = mainCamera;
    }

    protected override void Start()
    {
        if (cardContainerGUI == null) return;
        cardContainerGUI.OnCardPicked.AddListener(OnCardPicked);
        cardContainerGUI.OnCardRemoved.AddListener(OnCardRemovedEventProcess);
        cardContainerGUI.onCardOutOfUIZone.AddListener(OnCardOutOfUIZone);
        cardContainerGUI.OnCardInsideOfUIZone.AddListener(card =>
        {
            // Back over the hand the card's own look returns, but currentCard stays set: the drag
            // goes on and the card may leave the zone again.
            if (currentCard == null) return;
            card.HideAvatar();
            card.ShowCard();
            OnCardHiddenIn3D.Invoke(card);
        });
    }

    /// <summary>
    /// Put together anew at each use, so changes to the three lists count at once; empty entries
    /// are skipped.
    /// </summary>
    IEnumerable<ICardAvatarSlot> AllSlots => DEFslots.Concat(OFFslots).Concat(QBslots).Where(s => s != null);

    public void OnCardPicked(CardController card)
    {
        currentCard = card;
        // A slot found during an earlier drag is no target for this one.
        targetSlot = null;
        // A card picked up from the field frees its slot right away, and listeners hear of the
        // removal before the drop is decided.
        var holder = AllSlots.FirstOrDefault(s => s.IsFilledWith(card));
        if (holder == null) return;
        holder.SetUnfilled();
        OnCardRemoved.Invoke(card, false);
    }

    public void OnCardOutOfUIZone(CardController card)
    {
        if (currentCard == null) return;
        card.ShowAvatar();
        card.HideCard();
        OnCardShownIn3D.Invoke(card);
    }

    protected override void Update()
    {
        if (currentCard != null && IsAlive(currentCard)) PositionCardAvatarController();
    }

    /// <summary>One frame of the drag: follow the field under the pointer and snap to free slots in range.</summary>
    public void PositionCardAvatarController()
    {
        var card = currentCard;
        if (card == null || mainCamera == null) return;
        var ray = mainCamera.ScreenPointToRay(Input.MousePosition);
        if (!Physics.Raycast(ray, out var hit, raycastDistance, layerMask))
        {
            // When the ray hits nothing the avatar stays where it was, and without a target a
            // release here sends the card back to the hand.
            targetSlot = null;
            return;
        }
        var point = hit.Point;
        targetSlot = null;
        var role = card.GetCardRepresentable()?.GetCardPosition();
        foreach (var slot in AllSlots)
        {
            if (slot.IsFilled()) continue;
            var position = slot.Transform.Position;
            if (Vector3.Distance(position, point) < distanceToSnap)
            {
                point = position;
                // A free slot of another role still attracts the avatar and shows its snapping,
                // but never becomes the target, so a drop there is refused.
                if (slot.TakesRole(role)) targetSlot = slot;
                slot.Snapping();
            }
            else slot.NotSnapping();
        }
        // The target comes first because a slot of another role, later in the list, may have moved
        // the point to itself.
        card.PositionCardAvatar(targetSlot != null ? targetSlot.Transform.Position : point);
    }

    /// <summary>
    /// A forced removal skips the drop and returns the card to the hand at once. Otherwise a
    /// release of a card that is not the current one merely ends the drag.
    /// </summary>
    public void OnCardRemovedEventProcess(CardController card, bool forceCard)
    {
        if (!forceCard)
        {
            if (card != currentCard)
            {
                currentCard = null;
                return;
            }
            var slot = targetSlot;
            var role = card.GetCardRepresentable()?.GetCardPosition();
            // Checked again at the drop: the slot must still be free and of the card's role.
            if (slot != null && !slot.IsFilled() && slot.TakesRole(role))
            {
                slot.SetFilled(card);
                card.ShowAvatar();
                card.HideCard();
                OnCardPositioned.Invoke(card);
            }
            targetSlot = null;
            // The slots are asked again after the listeners have run. A placed card has to leave
            // here, as the steps below would hide its avatar and return it to the hand while its
            // slot stays filled.
            if (AllSlots.Any(s => s.IsFilledWith(card)))
            {
                cardContainerGUI?.PositionCard(card);
                card.HideCard();
                currentCard = null;
                return;
            }
        }
        card.HideAvatar();
        card.ShowCard();
        card.ReturnToHand();
        currentCard = null;
    }

    /// <summary>
    /// Places a card without a drag: neither role nor occupancy is checked and no event is raised,
    /// so the caller must pick a fitting free slot.
    /// </summary>
    public void PositionOn(BattleFormationRoomCardSlot slot, CardController card)
    {
        slot.SetFilled(card);
        card.ShowAvatar();
        card.HideCard();
    }

    public void ConfigureTeamColorsForSlots()
    {
        // Without a profile the slots are given a null team.
        var team = _playerProfiles?.GetUnique()?.GetTeam();
        foreach (var slot in AllSlots) slot.SetTeam(team);
    }

    public List<ICardAvatarSlot> GetDefenseSlots() => DEFslots;

    public List<ICardAvatarSlot> GetOffenseSlots() => OFFslots;

    public List<ICardAvatarSlot> GetQBSlots() => QBslots;

    /// <summary>
    /// The cards come in slot order, defence, offence, then QB, in a new list that the caller may
    /// change without touching the slots.
    /// </summary>
    public List<CardController> GetSelectedCards()
    {
        var cards = new List<CardController>();
        foreach (var slot in AllSlots)
            if (slot.IsFilled() && slot.cardController != null) cards.Add(slot.cardController);
        return cards;
    }
}
