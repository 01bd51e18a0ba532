/*
 * Checks which points count as being over the interface and how widgets are found by point or by
 * name. Scene builds a shared set of blocking and non-blocking widgets for the pointer tests,
 * while the lookup tests stack two canvases of their own. Queries go to EventSystem, directly or
 * through the IInterfaceHitTester service, and the pointer tests also press, drag and release
 * through the host.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class HitTestTests
{
    /// <summary>
    /// Puts one blocking panel at 100 to 400 on both axes and around it three things that must not
    /// block: an image without raycast, an inactive panel and a label. The caller owns the returned
    /// host and has to dispose it.
    /// </summary>
    static (EngineHost host, Image panel) Scene()
    {
        var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var panel = UiTestKit.Box(canvas.GameObject, "Panel", 100, 100, 300, 300);
        UiTestKit.Box(canvas.GameObject, "Decor", 500, 100, 300, 300, raycast: false);
        var hidden = UiTestKit.Box(canvas.GameObject, "Hidden", 100, 600, 300, 300);
        hidden.GameObject.SetActive(false);
        var label = UiFactory.Label(canvas.GameObject, "Score");
        label.RectTransform.Place(Vector2.Zero, new Vector2(500, 600), new Vector2(300, 300));
        return (host, panel);
    }

    [Theory]
    [InlineData(200, 200, true)]   // a panel blocks taps
    [InlineData(390, 390, true)]   // inside near its corner
    [InlineData(700, 1500, false)] // empty screen
    [InlineData(600, 200, false)]  // an image that is not a raycast target
    [InlineData(200, 700, false)]  // an inactive panel
    [InlineData(600, 700, false)]  // labels do not block by default
    public void TapsOverBlockingWidgetsAreOverTheInterface(float x, float y, bool expected)
    {
        var (host, _) = Scene();
        // A deconstructed variable cannot be declared with using, so this second name is what
        // disposes the host at the end of the test.
        using var _h = host;
        var p = new Vector2(x, y);
        var tester = host.Runtime.FindService<IInterfaceHitTester>();
        Assert.NotNull(tester);
        Assert.Equal(expected, tester!.IsOverInterface(p));

        host.Input.Press(p);
        host.Step();
        Assert.Equal(expected, EventSystem.IsPointerOverInterface());
        host.Input.Release();
        host.Step();
        // On the frame of the release the answer still matches the press, so a tap is judged the
        // same way at both ends.
        Assert.Equal(expected, EventSystem.IsPointerOverInterface());
    }

    [Fact]
    public void APressThatBeganOnAPanelStaysOverTheInterfaceWhileDraggedAway()
    {
        var (host, _) = Scene();
        using var _h = host;
        // With release off, the pointer stays held at the end point, which is empty screen.
        host.Drag(new Vector2(200, 200), new Vector2(700, 1500), 5, release: false);
        Assert.True(EventSystem.IsPointerOverInterface());
        Assert.False(EventSystem.Current.IsOverInterface(new Vector2(700, 1500)));
        host.Input.Release();
        host.Step();
        // The release frame still belongs to the press, so a second frame is needed before the
        // pointer counts as off the interface.
        host.Step();
        Assert.False(EventSystem.IsPointerOverInterface());
    }

    [Fact]
    public void RaycastAllListsTopmostFirstAndFindInteractableGivesTheCentre()
    {
        using var host = new EngineHost();
        var low = UiTestKit.Canvas(0, "Low");
        var high = UiTestKit.Canvas(3, "High");
        var under = UiTestKit.Box(low.GameObject, "Under", 0, 0, 500, 500);
        var back = UiTestKit.Box(high.GameObject, "Back", 0, 0, 500, 500);
        var front = UiTestKit.Box(back.GameObject, "Front", 100, 100, 100, 100);
        var play = UiTestKit.Button(high.GameObject, "Play", 600, 600, 200, 100);
        var locked = UiTestKit.Button(high.GameObject, "Locked", 600, 800, 200, 100);
        locked.Interactable = false;

        var hits = EventSystem.Current.RaycastAll(new Vector2(150, 150));
        // The higher canvas comes first, and within it the child Front precedes its parent Back.
        // Under, on canvas 0, is last.
        Assert.Equal(new Graphic[] { front, back, under }, hits);

        var found = EventSystem.Current.FindInteractable("Play");
        Assert.NotNull(found);
        Assert.Same(play, found!.Value.Widget);
        // The centre is 600 + 200 / 2 = 700 across and 600 + 100 / 2 = 650 down.
        Assert.Equal(new Vector2(700, 650), found.Value.ScreenCenter);
        Assert.Null(EventSystem.Current.FindInteractable("Locked"));
        Assert.Null(EventSystem.Current.FindInteractable("Nowhere"));
    }

    [Fact]
    public void FindTappableLeavesOutAWidgetSomethingCoversAndAStarMatchesAPrefix()
    {
        using var host = new EngineHost();
        var low = UiTestKit.Canvas(0, "Low");
        var high = UiTestKit.Canvas(3, "High");
        UiTestKit.Button(low.GameObject, "Shop", 0, 0, 200, 100);
        UiTestKit.Button(low.GameObject, "CardBrave Ember", 600, 600, 200, 100);
        // Fade covers 0 to 300 on both axes: all of Shop, but nothing of the card button at 600.
        var cover = UiTestKit.Box(high.GameObject, "Fade", 0, 0, 300, 300);

        Assert.NotNull(EventSystem.Current.FindInteractable("Shop"));
        // FindInteractable looks only at the widget itself, while FindTappable also requires that
        // nothing lies over it.
        Assert.Null(EventSystem.Current.FindTappable("Shop"));
        cover.GameObject.SetActive(false);
        Assert.NotNull(EventSystem.Current.FindTappable("Shop"));

        // Without a star the whole name has to match, so the first part of "CardBrave Ember" is
        // not enough.
        Assert.Null(EventSystem.Current.FindInteractable("CardBrave"));
        Assert.Equal(new Vector2(700, 650), EventSystem.Current.FindTappable("CardBrave*")!.Value.ScreenCenter);
        // The star does not loosen the letters before it: "Cards" is no prefix of "CardBrave
        // Ember".
        Assert.Null(EventSystem.Current.FindInteractable("Cards*"));
    }
}
