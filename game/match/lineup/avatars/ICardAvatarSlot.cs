/*
 * Keeps which card occupies a formation slot and tells listeners when that changes. SetFilled and
 * SetUnfilled change the state first and raise the event last, so a listener can already query the
 * slot. Subclasses add their look through these events or by overriding the virtual methods.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Characters;

namespace Game.Match;

/// <summary>A formation slot that takes one card's avatar, for one role.</summary>
public abstract class ICardAvatarSlot : Component
{
    public bool isBlockedForPlayer;
    public bool isFilled;
    public CardController? cardController;
    public PropertySO? rolePlayer;
    public SpriteRenderer? _glow;
    public SpriteRenderer? _sprite;
    public MeshRenderer? _meshRenderer;
    public GameEvent OnFilled = new();
    public GameEvent OnEmpty = new();
    public GameEvent OnSnapping = new();
    public GameEvent OnNotSnapping = new();

    public virtual void SetFilled(CardController card)
    {
        cardController = card;
        // Moves the card's avatar onto the slot; the interface card itself is not moved.
        card.PositionCardAvatar(Transform.Position);
        isFilled = true;
        OnFilled.Invoke();
    }

    /// <summary>
    /// Only forgets the card. Its avatar is neither moved nor hidden here, so that is up to the
    /// caller.
    /// </summary>
    public virtual void SetUnfilled()
    {
        isFilled = false;
        cardController = null;
        OnEmpty.Invoke();
    }

    public void SetTeam(ElementSO? team)
    {
        if (team == null) return;
        if (_meshRenderer != null) _meshRenderer.Material.Color = team.GetSecondaryColor();
        if (_sprite != null) _sprite.Color = team.GetColor();
        if (_glow != null) _glow.Color = team.GetColor();
    }

    /// <summary>Whether a card of the role may lie here: a line-up slot takes its own role only.</summary>
    public virtual bool TakesRole(PropertySO? role) => role != null && ReferenceEquals(rolePlayer, role);

    /// <summary>
    /// A blocked slot counts as filled even with no card, so GetFill can be null while this is
    /// true.
    /// </summary>
    public bool IsFilled() => isFilled || isBlockedForPlayer;

    public bool IsFilledWith(CardController card) => IsFilled() && cardController == card;

    public bool IsFilledWith(CardAvatarController avatar) => IsFilled() && cardController != null && cardController.GetCurrentAvatar() == avatar;

    public bool IsBlockedForPlayer() => isBlockedForPlayer;

    public CardController? GetFill() => cardController;

    public PropertySO? GetSlotRolePosition() => rolePlayer;

    public void Snapping() => OnSnapping.Invoke();

    public void NotSnapping() => OnNotSnapping.Invoke();
}
