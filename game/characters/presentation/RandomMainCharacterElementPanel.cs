using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>One element tile of the strip.</summary>
public class RandomMainCharacterElementPanel : Component
{
    public Image? finalImage;
    public Image? colorImage;
    public Text? elementText;
    public CanvasGroup? canvasGroup;
    public GameEvent OnMakeSelectionFeedbacck = new();
    [NonSaved] public ElementSO? shownElement;

    public void Setup(ElementSO element)
    {
        shownElement = element;
        if (finalImage != null) finalImage.Sprite = element.GetSprite();
        if (colorImage != null) colorImage.Color = element.GetColor();
        if (elementText != null)
        {
            elementText.Content = element.elementName;
            elementText.Alpha = 0f;
        }
    }

    public void MakeSelectionFeedback() => StartCoroutine(SelectionFeedback());

    IEnumerator SelectionFeedback()
    {
        var rect = RectTransform.Of(GameObject);
        var parent = Transform.Parent;
        var layout = parent?.GameObject.GetComponent<HorizontalLayoutGroup>();
        if (layout != null) layout.Enabled = false;
        var grandParent = parent?.Parent;
        if (grandParent != null)
        {
            // A widget's place on the screen comes from its anchors, not its transform: the tile is put back where it
            // stood in the scrolled strip, or it would jump out of sight and slide in from the edge.
            var onScreen = UiPositions.GetWorld(Transform);
            Transform.SetParent(grandParent, true);
            UiPositions.SetWorld(Transform, onScreen);
        }
        yield return WaitForEndOfFrame.Instance;
        var holder = rect.ParentRect;
        float half = holder != null ? holder.Size.X / 2f : rect.AnchoredPosition.X;
        float y = rect.AnchoredPosition.Y;
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, y), half, 0.3f).SetTarget(rect);
        elementText?.TweenFade(1f, 0.3f);
        OnMakeSelectionFeedbacck.Invoke();
        yield return null;
    }

    public void Hide() => canvasGroup?.TweenFade(0f, 0.3f);
}

/// <summary>A strip of body parts that was never finished: it waits a frame and ends without calling back.</summary>
public class RandomPartSelector : Component
{
    public void ShowoAction(Action onFinish) => StartCoroutine(WaitAFrame());

    static IEnumerator WaitAFrame()
    {
        yield return null;
    }
}

/// <summary>The panel of that unfinished strip.</summary>
public class RandomPartSelectorGUI : ISimplePanel
{
}
