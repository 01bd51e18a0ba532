/*
 * Covers the snapping pager and the tab bar that follows it. PagerKit builds the pager and
 * simulates swipes; a release either turns a page at once or lets the content coast until it is
 * slow enough to snap. Listeners on onScrollToPage, onScrollEnded and onScrolledPercentage record
 * what the pager reports, and content positions confirm where it stops. The pager must be ready
 * before paging works. The tab bar tests pass scroll fractions straight to OnScrolled, so their
 * result does not depend on a swipe.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.FirstRun;

/// <summary>The pager: swipes, coasting, gliding to a page, its progress, and the tab bar that follows it.</summary>
public class SnapScrollTests
{
    [Fact]
    public void PagesAreCentredAndTheStartingPageIsShown()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5, startingPage: 2);
        Assert.True(PagerKit.Ready(host, pager));
        Assert.Equal(5, pager._pagePositions.Count);
        // Half of what a 600-wide page leaves free in the 1080-wide view.
        Assert.Equal(240, pager.padding);
        Assert.Equal(2, pager.GetCurrentPage());
        Assert.Equal(-2 * PagerKit.PageWidth, PagerKit.ContentX(pager), 2);
        Assert.Equal(1f, pager.Items[2].currentState);
        Assert.Equal(0f, pager.Items[0].currentState);
    }

    [Fact]
    public void AQuickSwipeOfSixtyUnitsTurnsOnePage()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        Assert.True(PagerKit.Ready(host, pager));
        var pages = new List<int>();
        pager.onScrollToPage.AddListener(pages.Add);
        // 10 units a frame count as quick, so the release requests page 1 at once, although 60
        // units are only a tenth of a page.
        PagerKit.Swipe(host, 60f, frames: 6);
        Assert.Equal(new[] { 1 }, pages);
        Assert.True(host.StepUntil(() => !pager.IsLerping, 240));
        Assert.Equal(1, pager.GetCurrentPage());
        Assert.Equal(-PagerKit.PageWidth, PagerKit.ContentX(pager), 3);
    }

    [Fact]
    public void AShortSwipeCoastsAndSnapsToTheNearestPageOnceItSlowsDown()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        Assert.True(PagerKit.Ready(host, pager));
        var pages = new List<int>();
        var ended = new List<int>();
        pager.onScrollToPage.AddListener(pages.Add);
        pager.onScrollEnded.AddListener(ended.Add);
        // The same 6 frames over 40 units are too slow to turn a page. The pager coasts and
        // announces no page until it slows down, when the nearest one is still page 0.
        PagerKit.Swipe(host, 40f, frames: 6);
        Assert.True(pager._isDecelarating);
        Assert.Empty(pages);
        Assert.True(host.StepUntil(() => ended.Count > 0, 600));
        Assert.Equal(new[] { 0 }, pages);
        Assert.Equal(0f, PagerKit.ContentX(pager), 3);
    }

    [Fact]
    public void ASwipeLongerThanTheViewIsNeverFast()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        Assert.True(PagerKit.Ready(host, pager));
        var pages = new List<int>();
        pager.onScrollToPage.AddListener(pages.Add);
        // At 200 units a frame this is faster than the quick swipe, but 1200 exceeds the 1080-wide
        // view, so the release coasts and does not turn a page directly.
        PagerKit.Swipe(host, 1200f, frames: 6);
        Assert.True(pager._isDecelarating);
        Assert.Empty(pages);
    }

    [Fact]
    public void LerpToPageClampsToTheLastPageAndDoesNothingBeforeSetUp()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        // Requested before the pager is ready, so it must neither start a glide now nor be
        // remembered for later.
        pager.LerpToPage(99);
        Assert.False(pager.IsLerping);
        Assert.True(PagerKit.Ready(host, pager));
        var ended = new List<int>();
        pager.onScrollEnded.AddListener(ended.Add);
        pager.LerpToPage(99);
        // The current page is the target as soon as the glide starts, before the content has
        // arrived.
        Assert.Equal(4, pager.GetCurrentPage());
        float target = pager._pagePositions[4].X;
        // After the loop this holds the position before the final step, which shows from how far
        // away the pager snapped.
        float last = PagerKit.ContentX(pager);
        while (pager.IsLerping)
        {
            last = PagerKit.ContentX(pager);
            host.Step();
        }
        // The last step before the snap was still farther than the square root of 10.
        Assert.True(MathF.Abs(last - target) >= MathF.Sqrt(10f) - 1e-3f);
        // Compared without tolerance, because the end of the glide places the content exactly on
        // the page.
        Assert.Equal(target, PagerKit.ContentX(pager));
        Assert.Equal(new[] { 4 }, ended);
        Assert.Equal(Vector2.Zero, pager.Velocity);
    }

    [Fact]
    public void ProgressRunsFromZeroToOneAndIsOneWithASinglePage()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        Assert.True(PagerKit.Ready(host, pager));
        var fractions = new List<float>();
        pager.onScrolledPercentage.AddListener(fractions.Add);
        pager.SetPage(2);
        // Five pages span four steps, so page 2 gives 2 / 4 = 0.5.
        Assert.Equal(0.5f, fractions[^1], 4);
        // Page positions run from 0 down to -2400, so 100 lies before the first page and the
        // fraction is held at 0.
        pager.SetScrollPosition(100f);
        pager.InvokeScrollEvents();
        Assert.Equal(0f, fractions[^1]);

        using var single = new EngineHost();
        var one = PagerKit.Pager(1);
        Assert.True(PagerKit.Ready(single, one));
        var only = new List<float>();
        one.onScrolledPercentage.AddListener(only.Add);
        // With one page the first and last positions coincide and there is no distance to divide
        // by; the fraction is 1 wherever the content stands.
        one.SetScrollPosition(-300f);
        one.InvokeScrollEvents();
        Assert.Equal(1f, only[^1]);
    }

    /// <summary>
    /// The first call on page 0 and the last on page 2 raise no event. No frame passes between the
    /// calls, so each starts from the page the one before it requested.
    /// </summary>
    [Fact]
    public void NextAndPreviousStopAtTheEnds()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(3);
        Assert.True(PagerKit.Ready(host, pager));
        var pages = new List<int>();
        pager.onScrollToPage.AddListener(pages.Add);
        pager.PreviousScreen();
        pager.NextScreen();
        pager.NextScreen();
        pager.NextScreen();
        Assert.Equal(new[] { 1, 2 }, pages);
    }

    /// <summary>
    /// Builds a bar whose buttons and returned tabs share the same order, so an index means the
    /// same tab in both. The pager may be null for a bar that stands alone.
    /// </summary>
    static (FATabBar bar, List<FATabBarItem> tabs) TabBar(EngineHost host, FAScrollSnapBehaviour? pager, int count)
    {
        var canvas = UiFactory.Canvas("Tabs Canvas");
        var row = UiFactory.Row(canvas.GameObject, "Tabs");
        row.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1000f, 160f));
        var bar = row.AddComponent<FATabBar>();
        bar.scrollSnapRect = pager;
        bar.startingPage = 0;
        var tabs = new List<FATabBarItem>();
        for (int i = 0; i < count; i++)
        {
            var tab = UiFactory.Column(row.GameObject, $"Tab{i}");
            var item = tab.AddComponent<FATabBarItem>();
            item.icon = UiFactory.Image(tab.GameObject, "Icon", Color.White);
            item.title = UiFactory.Label(tab.GameObject, $"Tab {i}", name: "Title");
            bar.buttons.Add(tab.RectTransform);
            tabs.Add(item);
        }
        // Parented to the canvas and not to the row, so the row's layout does not treat it as
        // another tab.
        bar.selector = UiFactory.Image(canvas.GameObject, "Selector", Color.White).RectTransform;
        return (bar, tabs);
    }

    [Fact]
    public void HalfwayBetweenTwoPagesEachTabShowsHalfTheSelectedLookAndTheSelectorSitsBetween()
    {
        using var host = new EngineHost();
        var pager = PagerKit.Pager(5);
        var (bar, tabs) = TabBar(host, pager, 5);
        Assert.True(PagerKit.Ready(host, pager));
        // Gives the bar a few more frames after the pager is ready, before widths and selector
        // positions are read.
        host.Step(3);
        // Over four steps, 0.375 is 1.5 pages, halfway between tabs 1 and 2, so both get the same
        // half-selected values.
        bar.OnScrolled(0.375f);
        Assert.Equal((1, 2), (bar.lastPageA, bar.lastPageB));
        Assert.Equal(1.25f, tabs[1].layoutElement!.FlexibleWidth, 4);
        Assert.Equal(1.25f, tabs[2].layoutElement!.FlexibleWidth, 4);
        Assert.Equal(0.5f, tabs[1].title!.Alpha, 4);
        Assert.Equal(0.5f, tabs[2].title!.Alpha, 4);
        Assert.Equal(-15, (int)tabs[2].layoutGroup!.Padding.Top);
        Assert.Equal((bar.SelectorPos(1) + bar.SelectorPos(2)) / 2f, bar.selector!.AnchoredPosition.X, 3);

        // Moving on to the next pair puts the tab left behind back to its plain look.
        bar.OnScrolled(0.625f);
        // 0.625 is 2.5 pages, so the pair is now 2 and 3 and tab 1 must return to exactly its
        // plain width and a hidden title.
        Assert.Equal(1f, tabs[1].layoutElement!.FlexibleWidth);
        Assert.Equal(0f, tabs[1].title!.Alpha);
    }

    [Fact]
    public void ATabBarWithOneTabStartsWithoutLookingForAnotherTab()
    {
        using var host = new EngineHost();
        var (bar, tabs) = TabBar(host, null, 1);
        host.Step(5);
        Assert.Equal(1f, tabs[0].title!.Alpha);
        // With a single tab there is no pair to blend, so the call must leave no pair recorded.
        bar.OnScrolled(0.5f);
        Assert.False(bar.hasSetLastPageOnce);
    }
}
