/*
 * Translates a pager's scroll progress into the look of its tabs and the place of the selector
 * bar. Awake prepares the selected and unselected effects, Start collects the tab items, and Begin
 * lays out the starting tab, measures it a frame later and only then subscribes to the pager.
 * While the pager moves, OnScrolled blends the two tabs around the current position; when it comes
 * to rest, OnScrollEnded gives all tabs their plain final effect.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// A tab strip that follows a pager: the selected tab widens, rises and shows its title, and a selector bar
/// slides between tabs in step with the scroll.
/// </summary>
public class FATabBar : Component
{
    public RectTransform? selector;
    public List<RectTransform> buttons = new();
    public FAScrollSnapBehaviour? scrollSnapRect;
    public int startingPage = 2;
    public float selectedBtnFlexibleWidth = 1.5f;
    public int selectedBtnPaddingTop = -30;
    public float titlePreferedHeight = 15f;
    public HorizontalLayoutGroup? horizontalLayoutGroup;
    public Vector2 bigCellSize;
    public Vector2 smallCellSize;
    public RectTransform? rectTransform;
    public Vector2 selectorStartPos;
    public List<FATabBarItem> buttonsTabItem = new();
    public FATabBarEffect effectOut = new();
    public FATabBarEffect effectIn = new();
    /// <summary>
    /// The pair of tabs blended by the last OnScrolled, kept so that tabs left behind can be reset;
    /// valid only once hasSetLastPageOnce is true.
    /// </summary>
    public int lastPageA;
    public int lastPageB;
    public bool hasSetLastPageOnce;
    [NonSaved] bool _listening;

    const float Tolerance = 1e-4f;

    protected override void Awake()
    {
        // The pager's starting page overrides the one set here, so both open on the same page.
        if (scrollSnapRect != null) startingPage = scrollSnapRect.startingPage;
        effectIn = new FATabBarEffect(selectedBtnFlexibleWidth, selectedBtnPaddingTop, titlePreferedHeight, 1f, 1f);
        effectOut = new FATabBarEffect(1f, 0, 0f, 0f, 0f);
        rectTransform ??= RectTransform.Of(GameObject);
    }

    protected override void Start()
    {
        // Buttons without a FATabBarItem drop out, which moves later items to lower indices.
        // OnScrolled uses one index for both lists, so each button should carry the component.
        buttonsTabItem = buttons.Select(b => b?.GetComponent<FATabBarItem>()).Where(t => t != null).Select(t => t!).ToList();
        StartCoroutine(Begin());
    }

    IEnumerator Begin()
    {
        ResetTabItems(startingPage);
        // The starting tab has just been widened; its size and position are read after the layout
        // had a frame to follow.
        yield return null;
        if (buttons.Count > 0) selectorStartPos = buttons[0].AnchoredPosition;
        // A bar with one tab has no other tab to draw.
        if (buttons.Count >= 2)
        {
            int other;
            // Draws until the tab is not the selected one, so an unselected size is measured; with
            // two or more tabs the loop can end.
            do other = GameRandom.Range(0, buttons.Count);
            while (other == startingPage);
            smallCellSize = buttons[other].Size;
        }
        if (selector != null && startingPage >= 0 && startingPage < buttons.Count && rectTransform != null)
        {
            var tab = buttons[startingPage];
            // With the tab's anchors and pivot, the selector's anchored position is measured the
            // same way as the tab's.
            selector.AnchorMin = tab.AnchorMin;
            selector.AnchorMax = tab.AnchorMax;
            selector.Pivot = tab.Pivot;
            // The width has to be set before SelectorPos is called, which reads it.
            selector.SizeDelta = new Vector2(tab.Size.X, rectTransform.Size.Y);
            selector.AnchoredPosition = new Vector2(SelectorPos(startingPage), selectorStartPos.Y);
        }
        Listen();
    }

    void Listen()
    {
        if (_listening || scrollSnapRect == null) return;
        scrollSnapRect.onScrolledPercentage.AddListener(OnScrolled);
        scrollSnapRect.onScrollEnded.AddListener(OnScrollEnded);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening || scrollSnapRect == null) return;
        scrollSnapRect.onScrolledPercentage.RemoveListener(OnScrolled);
        scrollSnapRect.onScrollEnded.RemoveListener(OnScrollEnded);
        _listening = false;
    }

    public void ResetTabItems(int selectedPage)
    {
        for (int i = 0; i < buttonsTabItem.Count; i++)
            buttonsTabItem[i].ApplyEffect(i == selectedPage ? effectIn : effectOut);
    }

    public void ResetTabItem(int tab)
    {
        if (tab >= 0 && tab < buttonsTabItem.Count) buttonsTabItem[tab].ApplyEffect(effectOut);
    }

    public void OnScrollEnded(int page) => ResetTabItems(page);

    /// <summary>
    /// Aligns the left edges. A tab at 150, 100 wide with a centred pivot, starts at 100; a
    /// selector 120 wide with a centred pivot then belongs at 100 + 60 = 160.
    /// </summary>
    public float SelectorPos(int page)
    {
        if (page < 0 || page >= buttons.Count || selector == null) return 0f;
        var tab = buttons[page];
        return tab.AnchoredPosition.X - tab.Size.X * tab.Pivot.X + selector.Size.X * selector.Pivot.X;
    }

    public void OnScrolled(float percentage)
    {
        int count = buttonsTabItem.Count;
        if (count < 2) return;
        // The position counted in tabs from 1. With five tabs, 0.375 gives 2.5, so a = 1, b = 2
        // and both are half selected; 0.5 gives 3, exactly on tab index 2.
        float g = (count - 1) * percentage + 1f;
        int a, b;
        if (g >= count) { a = count - 2; b = count - 1; }
        else if (g <= 1f) { a = 0; b = 1; }
        else if (MathF.Abs(g - MathF.Round(g)) < Tolerance) { a = (int)MathF.Round(g) - 2; b = (int)MathF.Round(g) - 1; }
        else { a = (int)MathF.Floor(g - 1f); b = (int)MathF.Ceiling(g - 1f); }

        if (hasSetLastPageOnce)
        {
            // A quick scroll can skip tabs between two calls; one that left the pair would
            // otherwise keep its partly selected look.
            if (lastPageA != a && lastPageA != b) ResetTabItem(lastPageA);
            if (lastPageB != b && lastPageB != a) ResetTabItem(lastPageB);
        }
        lastPageA = a;
        lastPageB = b;
        hasSetLastPageOnce = true;

        // Exactly on tab b the fractional part would be 0 and select a instead, so that case is
        // set to 1. At the very start b is 1, the test fails, and 0 rightly selects tab 0.
        float u = MathF.Abs(g - 1f - b) < Tolerance ? 1f : g - MathF.Floor(g);
        float v = Math.Clamp(u, 0f, 1f);
        // Tab a loses what tab b gains. Halfway, with the default values, both have a flexible
        // width of 1.25, a top padding of -15 and a title height of 7.5, and the two widths add up
        // to 2.5 throughout.
        buttonsTabItem[a].ApplyEffect(new FATabBarEffect(
            Mathf.Lerp(selectedBtnFlexibleWidth, 1f, v), (int)Mathf.Lerp(selectedBtnPaddingTop, 0f, v),
            Mathf.Lerp(titlePreferedHeight, 0f, v), 1f - u, 1f - u));
        buttonsTabItem[b].ApplyEffect(new FATabBarEffect(
            Mathf.Lerp(1f, selectedBtnFlexibleWidth, v), (int)Mathf.Lerp(0f, selectedBtnPaddingTop, v),
            titlePreferedHeight * v, u, u));
        if (selector != null)
            selector.AnchoredPosition = new Vector2(Mathf.Lerp(SelectorPos(a), SelectorPos(b), v), selector.AnchoredPosition.Y);
    }
}
