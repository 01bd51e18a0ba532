using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game;

/// <summary>
/// One card of a card screen: it shows a creature through the face the screen asks for. Only what the first-run
/// dragon choice needs is here: set-up, picking by tap and showing.
/// </summary>
public class CardController : Component
{
    public DragHandler? dragHandler;
    public List<ICardRepresentation> cardRepresentations = new();
    public CanvasGroup? canvasGroup;
    public ICardRepresentation? cardRepresentation;
    [NonSaved] public ICardRepresentable? currentCardRepresentable;
    public float hideAlpha;
    public GameEvent<CardController> OnCardBeingDragged = new();
    public GameEvent<CardController> OnCardPicked = new();
    public Vector3 targetScale = Vector3.One;

    public void Setup<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        currentCardRepresentable = representable;
        FetchCardRepresentation();
        SetupCardRepresentation<T>(representable);
        ShowCard();
    }

    public void FetchCardRepresentation() =>
        cardRepresentations = GetComponentsInChildren<ICardRepresentation>().ToList();

    public void SetupCardRepresentation<T>(ICardRepresentable representable) where T : ICardRepresentation
    {
        var face = cardRepresentations.OfType<T>().FirstOrDefault();
        if (face != null) SetupTargetRepresentation(representable, face);
        else Debug.LogError($"Card {Name} has no {typeof(T).Name} face");
    }

    public void SetupTargetRepresentation(ICardRepresentable representable, ICardRepresentation face)
    {
        cardRepresentation = face;
        face.GameObject.SetActive(true);
        foreach (var other in cardRepresentations)
            if (!ReferenceEquals(other, face)) other.GameObject.SetActive(false);
        face.Setup(representable);
    }

    /// <summary>From now on a tap on the card reports it as picked.</summary>
    public void SetPickable()
    {
        dragHandler ??= GetComponent<DragHandler>() ?? AddComponent<DragHandler>();
        dragHandler.OnStartDragging.RemoveAllListeners();
        dragHandler.OnStopDragging.RemoveAllListeners();
        dragHandler.OnPicked.AddListener(() => OnCardPicked.Invoke(this));
    }

    public void ShowCard()
    {
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
        Tweens.Kill(Transform);
        Transform.TweenScale(targetScale, 0.1f);
    }

    public void HideCard()
    {
        if (canvasGroup != null) canvasGroup.Alpha = hideAlpha;
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.Zero, 0.1f);
    }

    public ICardRepresentable? GetCardRepresentable() => currentCardRepresentable;

    public DragHandler? GetDragHandler() => dragHandler;
}

/// <summary>A card's press handling; here it reports taps as picks.</summary>
public class DragHandler : Component, IPointerClickHandler
{
    public GameEvent OnStartDragging = new();
    public GameEvent OnPicked = new();
    public GameEvent OnStopDragging = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (CanvasGroup.AllowsInteraction(GameObject)) OnPicked.Invoke();
    }
}
