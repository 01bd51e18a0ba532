/*
 * Runs the team draw's strip as one coroutine: it gives the tiles their elements, shows the panel,
 * scrolls the strip, highlights the chosen tile and reports back through onFinish. The result is
 * fixed by the caller; the scroll only leads up to it. ChosenPanel and the coroutine both pick the
 * tile second from the end.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The slot-machine strip of element tiles: it scrolls and always stops on its second-to-last tile.</summary>
public class RandomMainCharacterSelectorGUI : ISimplePanel
{
    public ScrollRect? scrollRect;
    public RectTransform? scrollRectParent;
    public RandomMainCharacterElementPanel? elementPanelTemplate;
    public List<RandomMainCharacterElementPanel> elementPanels = new();
    public CanvasGroup? darkBackground;
    public float startHorizontalPosition;
    public float scrollTime = 2f;
    public float finalValue = 1f;
    public Ease easeType = Ease.InOutCubic;
    public float waitTime = 0.3f;
    /// <summary>
    /// DelayedAdapt overwrites this with the number of tiles.
    /// </summary>
    public int spawnedElements = 100;

    public void SetupAndShow(List<ElementSO> elements, ElementSO? targetElement, Action onFinish) =>
        StartCoroutine(DelayedAdapt(elements, targetElement, onFinish));

    /// <summary>The tile the strip stops on.</summary>
    public RandomMainCharacterElementPanel? ChosenPanel => elementPanels.Count >= 2 ? elementPanels[^2] : null;

    public IEnumerator DelayedAdapt(List<ElementSO> elements, ElementSO? targetElement, Action onFinish)
    {
        yield return null;
        spawnedElements = elementPanels.Count;
        for (int i = 0; i < elementPanels.Count; i++)
        {
            // With 12 tiles and 4 elements, tile 10 gets the target and tile 11 gets element 11 %
            // 4 = 3. With no target, tile 10 is filled like the others; with no elements either,
            // the tile is left as it was.
            var element = i == spawnedElements - 2 && targetElement != null ? targetElement : elements.Count > 0 ? elements[i % elements.Count] : null;
            if (element != null) elementPanels[i].Setup(element);
        }
        ShowPanel();
        yield return null;
        SetScroll(startHorizontalPosition);
        yield return null;
        // The start position is set again after each wait, so that a layout pass in between does
        // not leave the strip elsewhere when the movement begins.
        SetScroll(startHorizontalPosition);
        yield return WaitForEndOfFrame.Instance;
        SetScroll(startHorizontalPosition);
        yield return MakeMovement();
        if (scrollRect != null) scrollRect.Enabled = false;
        for (int i = 0; i < elementPanels.Count; i++)
        {
            if (i == spawnedElements - 2) elementPanels[i].MakeSelectionFeedback();
            else elementPanels[i].Hide();
        }
        darkBackground?.TweenFade(0f, 0.3f);
        // This wait starts along with the feedback and the fades of 0.3 seconds, so it includes
        // them.
        yield return new WaitForSeconds(waitTime);
        onFinish();
    }

    void SetScroll(float x)
    {
        if (scrollRect != null) scrollRect.NormalizedPosition = new Vector2(x, scrollRect.NormalizedPosition.Y);
    }

    public Tween MakeMovement(Action? onFinish = null)
    {
        float from = scrollRect?.NormalizedPosition.X ?? 0f;
        return Tweens.Value(from, finalValue, scrollTime, SetScroll).SetEase(easeType).OnComplete(() => onFinish?.Invoke());
    }

    /// <summary>Lays the strip out again.</summary>
    public void TryUpdate()
    {
        var layout = scrollRectParent?.GetComponent<HorizontalLayoutGroup>();
        if (layout == null) return;
        layout.Enabled = false;
        layout.Enabled = true;
    }

    protected override void Update() => _ = Input.GetKeyDown(Key.I);
}
