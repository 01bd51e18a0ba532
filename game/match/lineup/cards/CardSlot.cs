using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One cell of the hand; it scales its card to its own width.</summary>
public class CardSlot : Component
{
    public RectTransform? rectTransform;
    public float originalWidht = 250f;
    public float calculation;
    CardController? _card;
    LayoutElement? _element;

    protected override void Awake()
    {
        rectTransform ??= RectTransform.Of(GameObject);
        _element = GetComponent<LayoutElement>();
    }

    // A cell whose card stands on the field as its avatar gives its room in the hand to the others.
    protected override void LateUpdate()
    {
        if (_element == null || _card == null) return;
        bool away = !IsAlive(_card) || _card.IsHidden;
        if (_element.IgnoreLayout != away) _element.IgnoreLayout = away;
    }

    public void SetChild(CardController card)
    {
        _card = card;
        card.Transform.SetParent(Transform, false);
        StartCoroutine(ScaleLater(card));
    }

    // The layout settles over a few frames after a card is put in.
    IEnumerator ScaleLater(CardController card)
    {
        yield return null;
        SetupScale(card);
        yield return new WaitForFrames(3);
        SetupScale(card);
        yield return new WaitForFrames(17);
        SetupScale(card);
        yield return null;
    }

    public void SetupScale(CardController card)
    {
        if (!IsAlive(card) || rectTransform == null) return;
        calculation = rectTransform.Size.X / originalWidht;
        card.SetTargetScaleAndAssignIt(calculation * Vector3.One);
    }
}
