/*
 * Checks how settings on a CanvasGroup or a Canvas reach the widgets below: alpha, interactability
 * and tap blocking. The group tests change a flag on a parent and look at the children, through
 * collected draw items, taps sent by the host or queries to EventSystem. The modal tests stack
 * canvases by sorting order and ask which graphics a point hits. Flags are changed step by step
 * within a test, so later assertions depend on the earlier settings.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class CanvasGroupTests
{
    /// <summary>
    /// Collects the canvas's draw items and returns the alpha of the first one that belongs to g.
    /// It returns -1 when there is none, which keeps "not drawn" apart from "drawn with alpha 0".
    /// </summary>
    static float DrawnAlpha(Canvas canvas, Graphic g)
    {
        var items = new List<UiDrawItem>();
        canvas.CollectDrawItems(items);
        var found = items.Where(i => i.Graphic == g).ToList();
        return found.Count == 0 ? -1f : found[0].Alpha;
    }

    [Fact]
    public void AlphaMultipliesDownTheTreeUnlessAGroupIgnoresItsParents()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var outer = UiTestKit.Node(canvas.GameObject, "Outer", 0, 0, 800, 800);
        var outerGroup = outer.AddComponent<CanvasGroup>();
        outerGroup.Alpha = 0.5f;
        var inner = UiTestKit.Node(outer.GameObject, "Inner", 0, 0, 400, 400);
        var innerGroup = inner.AddComponent<CanvasGroup>();
        innerGroup.Alpha = 0.5f;
        var deep = UiTestKit.Box(inner.GameObject, "Deep", 0, 0, 100, 100);
        var shallow = UiTestKit.Box(outer.GameObject, "Shallow", 500, 500, 100, 100);

        // Deep lies under both groups, 0.5 * 0.5 = 0.25, while Shallow lies under the outer one
        // only.
        Assert.Equal(0.25f, DrawnAlpha(canvas, deep), 4);
        Assert.Equal(0.5f, DrawnAlpha(canvas, shallow), 4);

        innerGroup.IgnoreParentGroups = true;
        Assert.Equal(0.5f, DrawnAlpha(canvas, deep), 4);

        // A panel faded out to nothing is not drawn, but a hidden-by-alpha panel still blocks taps
        // until it also stops blocking (the panels' closing tween turns both off).
        outerGroup.Alpha = 0f;
        // The inner group must listen to its parent again, or the outer alpha of 0 would not reach
        // Deep.
        innerGroup.IgnoreParentGroups = false;
        Assert.Equal(-1f, DrawnAlpha(canvas, deep));
        Assert.True(EventSystem.Current.IsOverInterface(new Vector2(50, 50)));
        // Clearing the flag on the outer group alone is enough: the inner group and Deep, which
        // covers this point, stop blocking with it.
        outerGroup.BlocksRaycasts = false;
        Assert.False(EventSystem.Current.IsOverInterface(new Vector2(50, 50)));
    }

    [Fact]
    public void ANonInteractableGroupSwitchesOffEveryKindOfControlBelowIt()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var panel = UiTestKit.Node(canvas.GameObject, "Panel", 0, 0, 1080, 1000);
        var group = panel.AddComponent<CanvasGroup>();
        var toggle = UiFactory.Toggle(panel.GameObject, "Music", false, "Music");
        RectTransform.Of(toggle.GameObject).Place(Vector2.Zero, new Vector2(100, 100), new Vector2(400, 80));
        var slider = UiFactory.Slider(panel.GameObject, 0, 10, 0, "Volume");
        slider.RectTransform.Place(Vector2.Zero, new Vector2(100, 300), new Vector2(400, 60));
        var field = UiFactory.InputField(panel.GameObject, "Name", "Name");
        field.RectTransform.Place(Vector2.Zero, new Vector2(100, 500), new Vector2(400, 100));
        host.Step();

        // None of the three controls is changed itself, so the Disabled state checked below has to
        // come from the group above them.
        group.Interactable = false;
        host.Tap(UiTestKit.Center(toggle));
        host.Tap(UiTestKit.Center(slider));
        host.Tap(UiTestKit.Center(field));
        // If the tap had focused the field, this character would show up in its text.
        host.Type("x");
        Assert.False(toggle.IsOn);
        Assert.Equal(0f, slider.Value);
        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
        Assert.Equal(SelectionState.Disabled, toggle.State);
        Assert.Null(EventSystem.Current.FindInteractable("Music")); // an input script cannot tap it either

        group.Interactable = true;
        host.Tap(UiTestKit.Center(toggle));
        host.Tap(UiTestKit.Center(slider));
        Assert.True(toggle.IsOn);
        // A tap at the centre of a 0 to 10 slider sets 5. The earlier 0 therefore shows that the
        // tap was ignored, not that it had nothing to change.
        Assert.Equal(5f, slider.Value);
        Assert.NotNull(EventSystem.Current.FindInteractable("Music"));
    }
}

/// <summary>
/// Covers two canvas flags: BlocksCanvasesBelow, which ends the search for hits at that canvas, and
/// ReceivesTaps, which takes a canvas out of hit testing altogether.
/// </summary>
public class ModalCanvasTests
{
    [Fact]
    public void AModalCanvasStopsTapsReachingTheCanvasesBelowButIsNotItselfInterface()
    {
        using var host = new EngineHost();
        var below = UiTestKit.Canvas(10, "Below");
        var button = UiTestKit.Box(below.GameObject, "Shop", 0, 0, 200, 200);
        var modal = UiTestKit.Canvas(40, "Modal");
        var above = UiTestKit.Canvas(50, "Above");
        var card = UiTestKit.Box(above.GameObject, "Card", 100, 0, 200, 200);
        var point = new Vector2(50, 50);
        // Without the flag, the empty modal canvas between the two lets the point through to Shop.
        Assert.Same(button, EventSystem.Current.RaycastAll(point)[0]);

        modal.BlocksCanvasesBelow = true;
        // The modal canvas has no graphic of its own to report, so the hit list is empty and the
        // point does not count as interface, although Shop lies under it.
        Assert.Empty(EventSystem.Current.RaycastAll(point));
        Assert.False(EventSystem.Current.IsOverInterface(point));
        // Canvases above the modal layer are still reached.
        Assert.Same(card, EventSystem.Current.RaycastAll(new Vector2(150, 50))[0]);
    }

    [Fact]
    public void ACanvasThatReceivesNoTapsIsOnlyDrawn()
    {
        using var host = new EngineHost();
        var below = UiTestKit.Canvas(10, "Below");
        var button = UiTestKit.Box(below.GameObject, "Shop", 0, 0, 200, 200);
        // The Button makes the box findable by name. The hit list still holds the box's graphic,
        // which is what the assertions compare.
        button.AddComponent<Button>();
        var labels = UiTestKit.Canvas(50, "Labels");
        UiTestKit.Box(labels.GameObject, "Label Back", 0, 0, 200, 200);
        var point = new Vector2(50, 50);
        Assert.NotSame(button, EventSystem.Current.RaycastAll(point)[0]);
        // Lookup by name ignores covering, so Shop is found even while Label Back lies over it.
        Assert.NotNull(EventSystem.Current.FindInteractable("Shop"));

        labels.ReceivesTaps = false;
        // Blocking is switched on together with taps off, to show that a canvas that receives no
        // taps does not block either.
        labels.BlocksCanvasesBelow = true;
        Assert.Same(button, EventSystem.Current.RaycastAll(point)[0]);
        Assert.True(EventSystem.Current.IsOverInterface(point));
        // Now neither canvas takes taps, so the point hits nothing and the name lookup leaves Shop
        // out as well.
        below.ReceivesTaps = false;
        Assert.Empty(EventSystem.Current.RaycastAll(point));
        Assert.False(EventSystem.Current.IsOverInterface(point));
        Assert.Null(EventSystem.Current.FindInteractable("Shop"));
    }
}
