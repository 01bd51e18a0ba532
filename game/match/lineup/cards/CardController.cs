/*
 * Joins a creature's interface card to the 3D figure that stands for it on the field. Setup stores
 * the data, collects the faces, turns on the one asked for, wires the drag and makes the figure.
 * Drags on the card and presses on the figure both end in OnCardBeingDragged, and a drag's end in
 * OnCardRemoved. ShowCardAvatar and HideCardAvatar swap the two, so that one shrinks as the other
 * grows.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Characters;

namespace Game.Match;

/// <summary>
/// One interface card of a creature: its active face, its press-and-hold drag, and the 3D avatar that stands for it
/// on the field while it is placed or held above the hand.
/// </summary>
public class CardController : Component
{
    /// <summary>Where an avatar waits while it is not shown.</summary>
    public static readonly Vector3 NEVERWHERE = new(1_000_000f, 10_000_000_000f, 100_000_000_000f);

    public DragHandler? dragHandler;
    public List<ICardRepresentation> cardRepresentations = new();
    public CanvasGroup? canvasGroup;
    public Ease introEase = Ease.Linear;
    public Ease outEase = Ease.Linear;
    public ICardRepresentation? cardRepresentation;
    public ICardRepresentable? currentCardRepresentable;
    public CardAvatarController? currentCardAvatarController;
    /// <summary>
    /// The opacity of a hidden card; IsHidden tests for exactly this value, so it must differ from
    /// the 1 that ShowCard sets.
    /// </summary>
    public float hideAlpha;
    public CardControllerEvent OnCardBeingDragged = new();
    public CardControllerEvent OnCardPicked = new();
    public Vector3 targetScale = Vector3.One;
    public CardRemovedEvent OnCardRemoved = new();

    /// <summary>
    /// The handlers this card put on its drag handler, kept so they can be taken off without
    /// touching those of others.
    /// </summary>
    readonly List<Action> _dragListeners = new();

    protected override void Awake()
    {
        // The drag handler may stay null, which leaves the card undraggable; a canvas group is
        // added if there is none.
        dragHandler ??= GetComponent<DragHandler>();
        canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// The order matters: a face can only be picked from the list once it is fetched, and the
    /// figure comes last because making it also shows the card.
    /// </summary>
    public void Setup<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        currentCardRepresentable = representable;
        FetchCardRepresentation();
        SetupCardRepresentation<T>(representable);
        SetDraggable();
        SetupCardAvatarController(representable);
    }

    public void FetchCardRepresentation()
    {
        cardRepresentations.Clear();
        foreach (var child in Transform.Children)
        {
            // Children that are switched off at this moment are not collected as faces.
            if (!child.GameObject.ActiveSelf) continue;
            var face = child.GameObject.GetComponent<ICardRepresentation>();
            if (face == null) continue;
            cardRepresentations.Add(face);
            // The data is read when the flip happens, not now, so a flip shows whatever the card
            // holds by then.
            if (face is IFlipable flipable) flipable.AddListener(() => Flip(representable: currentCardRepresentable, flipable));
        }
    }

    public void SetupCardRepresentation<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        var face = cardRepresentations.OfType<T>().FirstOrDefault();
        // With no face of the type the one in use stays, and Setup still goes on to the drag and
        // the figure.
        if (face == null)
        {
            Debug.LogError($"Card {GameObject.Name} has no {typeof(T).Name} face");
            return;
        }
        SetupTargetRepresentation(representable, face);
    }

    public void SetupTargetRepresentation(ICardRepresentable representable, ICardRepresentation face)
    {
        cardRepresentation = face;
        face.GameObject.SetActive(true);
        foreach (var other in cardRepresentations)
            if (other != face) other.GameObject.SetActive(false);
        face.Setup(representable);
    }

    /// <summary>
    /// Turns the card a quarter to -90 degrees, swaps the face while it is edge-on, then jumps to
    /// +90 and turns back to 0. The jump keeps the new face from appearing mirrored. The whole flip
    /// takes 0.6 seconds.
    /// </summary>
    void Flip(ICardRepresentable? representable, IFlipable face)
    {
        if (representable == null) return;
        Tweens.Kill(Transform);
        Transform.TweenLocalRotate(new Vector3(0f, -90f, 0f), 0.3f).SetEase(introEase).OnComplete(() =>
        {
            var partner = face.GetFlipRepresentation();
            if (partner != null)
            {
                // A partner that was inactive during the fetch is missing from the list; it is
                // added so that later swaps can switch it off.
                if (!cardRepresentations.Contains(partner)) cardRepresentations.Add(partner);
                SetupTargetRepresentation(representable, partner);
            }
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
            Transform.TweenLocalRotate(Vector3.Zero, 0.3f).SetEase(outEase);
        });
    }

    public void SetDraggable()
    {
        if (dragHandler == null) return;
        // Takes off the handlers of an earlier Setup first, or one drag would be reported several
        // times.
        RemoveDragListeners();
        Listen(dragHandler.OnStartDragging, () => OnCardBeingDragged.Invoke(this));
        Listen(dragHandler.OnStopDragging, () => OnCardRemoved.Invoke(this, false));
    }

    /// <summary>The card then only reports taps.</summary>
    public void SetPickable()
    {
        dragHandler ??= GetComponent<DragHandler>() ?? AddComponent<DragHandler>();
        RemoveDragListeners();
        // Clears these two events entirely, including listeners that other objects added, so a
        // drag no longer reaches anyone.
        dragHandler.OnStartDragging.RemoveAllListeners();
        dragHandler.OnStopDragging.RemoveAllListeners();
        dragHandler.OnPicked.AddListener(() => OnCardPicked.Invoke(this));
    }

    void Listen(GameEvent e, Action a)
    {
        e.AddListener(a);
        _dragListeners.Add(a);
    }

    void RemoveDragListeners()
    {
        if (dragHandler == null) return;
        // The list does not record which event an action went to, so each is removed from both.
        foreach (var a in _dragListeners)
        {
            dragHandler.OnStartDragging.RemoveListener(a);
            dragHandler.OnStopDragging.RemoveListener(a);
        }
        _dragListeners.Clear();
    }

    public void SetupCardAvatarController(ICardRepresentable representable)
    {
        // A card owns one figure at most, so the old one goes before a new one is made.
        if (currentCardAvatarController != null) EngineObject.Destroy(currentCardAvatarController.GameObject);
        currentCardAvatarController = null;
        // Screens without a field (the first-run dragon choice) give their kinds no figure template.
        if (representable is CharacterInstance { model.cardAvatarTemplate: null }) return;
        var avatar = representable.GetCardAvatarTemplateInstance();
        currentCardAvatarController = avatar;
        if (avatar != null)
        {
            // Starts out of sight and at zero size, so ShowAvatar can grow it from nothing once a
            // slot or the drag has placed it.
            avatar.Transform.Position = NEVERWHERE;
            avatar.Transform.LocalScale = Vector3.Zero;
            avatar.OnCardAvatarSelected.AddListener(_ =>
            {
                // A press on the figure starts the drag on the card's own handler, so a placed
                // card is lifted as if from the hand.
                dragHandler?.StartDragging();
                OnCardBeingDragged.Invoke(this);
            });
        }
        HideAvatar();
        ShowCard();
    }

    /// <summary>
    /// Exact comparison of floats works here because HideCard assigns hideAlpha directly and does
    /// not tween towards it.
    /// </summary>
    public bool IsHidden => canvasGroup != null && canvasGroup.Alpha == hideAlpha;

    public void ShowCard()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
        Tweens.Kill(Transform);
        // Grows to targetScale, not to one, so a size set by the screen survives hiding and
        // showing.
        Transform.TweenScale(targetScale, 0.1f);
    }

    public void HideCard()
    {
        if (canvasGroup != null) canvasGroup.Alpha = hideAlpha;
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.Zero, 0.1f);
    }

    public void ShowAvatar()
    {
        var avatar = currentCardAvatarController;
        if (avatar == null) return;
        avatar.GameObject.SetActive(true);
        Tweens.Kill(avatar.Transform);
        avatar.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBounce);
        var model = avatar.cardAvatar?.Transform;
        // The model's first child is scaled to zero whenever the figure is shown.
        if (model != null && model.Children.Count > 0) model.GetChild(0).LocalScale = Vector3.Zero;
    }

    public void HideAvatar()
    {
        var avatar = currentCardAvatarController;
        if (avatar == null) return;
        Tweens.Kill(avatar.Transform);
        avatar.Transform.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The figure may have been replaced or destroyed during the tween; the captured
            // variable still points to the old one.
            if (IsAlive(avatar)) avatar.GameObject.SetActive(false);
        });
    }

    public void ShowCardAvatar()
    {
        ShowAvatar();
        HideCard();
    }

    public void HideCardAvatar()
    {
        HideAvatar();
        ShowCard();
    }

    /// <summary>
    /// Hides the interface card only; the figure stays as it is.
    /// </summary>
    public void PositionCard() => HideCard();

    public void ReturnToHand() => dragHandler?.ReturnToHand();

    public void PositionCardAvatar(Vector3 position)
    {
        if (currentCardAvatarController != null) currentCardAvatarController.Transform.Position = position;
    }

    public void DisableCard() => currentCardAvatarController?.DisableCollider();

    public void DeactivateDragHandler()
    {
        if (dragHandler != null) dragHandler.Enabled = false;
    }

    public DragHandler? GetDragHandler() => dragHandler;

    public ICardRepresentable? GetCardRepresentable() => currentCardRepresentable;

    public CardAvatarController? GetCurrentAvatar() => currentCardAvatarController;

    /// <summary>
    /// A hidden card just remembers the size for its next ShowCard. A visible one takes it at once,
    /// after its running tween is stopped so that it cannot overwrite the value.
    /// </summary>
    public void SetTargetScaleAndAssignIt(Vector3 scale)
    {
        targetScale = scale;
        if (!IsHidden)
        {
            Tweens.Kill(Transform);
            Transform.LocalScale = scale;
        }
    }

    /// <summary>Keeps only the face in use and stops the card's own layout fitting.</summary>
    public void ClearOtherSkins()
    {
        // Inactive faces are searched too, since the faces not in use are normally switched off.
        foreach (var face in GameObject.GetComponentsInChildren<ICardRepresentation>(true))
            if (face != cardRepresentation) EngineObject.Destroy(face.GameObject);
        // Drops the destroyed faces from the list, so that a later swap does not touch them.
        cardRepresentations.RemoveAll(f => f != cardRepresentation);
        var layout = GetComponent<VerticalLayoutGroup>();
        if (layout != null) layout.Enabled = false;
        var fitter = GetComponent<ContentSizeFitter>();
        if (fitter != null) fitter.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // The figure is a separate object that the card made, so it is destroyed along with the
        // card.
        if (currentCardAvatarController != null && IsAlive(currentCardAvatarController)) EngineObject.Destroy(currentCardAvatarController.GameObject);
    }
}
