/*
 * Exercises the interactive widgets the way a user would, by taps and drags sent through the
 * EngineHost at screen positions. Each test builds its widgets on a fresh canvas, attaches
 * listeners that record into a list or counter, plays the input and then checks both the final
 * state and what was reported. The recorded order matters as much as the values, because callers
 * react to these events one at a time.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;

namespace EngineTests.UI;

public class WidgetTests
{
    /// <summary>
    /// The track runs from x = 100 to 500 for values 0 to 10, so one whole step is 40 pixels.
    /// </summary>
    static Slider MakeSlider(GameObject parent)
    {
        var s = UiFactory.Slider(parent, 0, 10, 0);
        s.RectTransform.Place(Vector2.Zero, new Vector2(100, 500), new Vector2(400, 60));
        s.WholeNumbers = true;
        return s;
    }

    [Fact]
    public void SliderFollowsPressAndDrag()
    {
        using var host = new EngineHost();
        var slider = MakeSlider(UiTestKit.Canvas().GameObject);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // x = 300 is half of the track, giving 5.
        host.Tap(100 + 200, 530);
        Assert.Equal(5f, slider.Value);

        host.Drag(new Vector2(140, 530), new Vector2(380, 530), 6);
        Assert.Equal(7f, slider.Value);
        Assert.Equal(5f, values[0]);
        // The press alone already moves the value: x = 140 is (140 - 100) / 400 of 10, so 1 is
        // reported before the drag reaches 7 at x = 380.
        Assert.Equal(1f, values[1]);
        Assert.Equal(7f, values[^1]);

        host.Drag(new Vector2(380, 530), new Vector2(900, 530), 3); // past the end
        Assert.Equal(10f, slider.Value);
        // Fill and handle are placed by anchors that carry the value as a fraction, so 10 of 10
        // puts both at 1.
        Assert.Equal(1f, slider.FillRect!.AnchorMax.X);
        Assert.Equal(1f, slider.HandleRect!.AnchorMin.X);
    }

    [Fact]
    public void TogglesFlipAndAGroupKeepsOneOn()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        // Toggles join through their Group property; being on the same canvas is not enough, as
        // the first two taps show.
        var group = canvas.AddComponent<ToggleGroup>();
        var a = UiFactory.Toggle(canvas.GameObject, "Easy");
        var b = UiFactory.Toggle(canvas.GameObject, "Hard");
        a.RectTransform.Place(Vector2.Zero, new Vector2(0, 0), new Vector2(400, 80));
        b.RectTransform.Place(Vector2.Zero, new Vector2(0, 100), new Vector2(400, 80));
        var changes = new List<string>();
        a.OnValueChanged.AddListener(v => changes.Add($"a{v}"));
        b.OnValueChanged.AddListener(v => changes.Add($"b{v}"));

        host.Tap(UiTestKit.Center(a));
        Assert.True(a.IsOn);
        Assert.True(a.Checkmark!.Enabled);
        host.Tap(UiTestKit.Center(a));
        Assert.False(a.IsOn); // alone it switches off again

        // Joining with both toggles off is accepted and reports nothing; the rule of one on starts
        // with the first tap.
        a.Group = group;
        b.Group = group;
        host.Tap(UiTestKit.Center(a));
        host.Tap(UiTestKit.Center(b));
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        Assert.False(a.Checkmark.Enabled);
        // Tapping the active toggle again changes nothing, so it adds no entry to the recorded
        // changes.
        host.Tap(UiTestKit.Center(b));
        Assert.True(b.IsOn); // the group keeps one on
        Assert.Same(b, group.ActiveToggle);
        // The group switches the old toggle off before the new one reports.
        Assert.Equal(new[] { "aTrue", "aFalse", "aTrue", "aFalse", "bTrue" }, changes);
    }

    [Fact]
    public void TabBarShowsOnePageAtATime()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var tabs = UiFactory.TabBar(canvas.GameObject, new[] { "Team", "Shop", "Map" });
        var changed = new List<int>();
        tabs.OnTabChanged.AddListener(changed.Add);
        host.Step();
        // The first page is open from the start, and the listener hears nothing of it: later the
        // list holds only the 2 from the tap.
        Assert.Equal(new[] { true, false, false }, tabs.Pages.Select(p => p.ActiveSelf).ToArray());

        var map = EventSystem.Current.FindInteractable("Map");
        Assert.NotNull(map);
        host.Tap(map!.Value.ScreenCenter);
        Assert.Equal(2, tabs.SelectedIndex);
        Assert.Equal(new[] { false, false, true }, tabs.Pages.Select(p => p.ActiveSelf).ToArray());
        Assert.Equal(new[] { 2 }, changed);
        Assert.Equal(UiTheme.Primary, tabs.Tabs[2].TargetGraphic!.Color);
        Assert.Equal(UiTheme.Secondary, tabs.Tabs[0].TargetGraphic!.Color);

        // An index out of range is refused with a warning and the selection stays; it is neither
        // clamped nor thrown on.
        tabs.SelectedIndex = 7;
        Assert.Equal(2, tabs.SelectedIndex);
        Assert.True(Debug.HasLogged("no tab 7", LogLevel.Warning));
    }

    [Fact]
    public void EventTriggerSeesEnterPressDragAndExitInOrder()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var box = UiTestKit.Box(canvas.GameObject, "Pad", 100, 100, 600, 600);
        var trigger = box.AddComponent<EventTrigger>();
        var log = new List<string>();
        // Only the drag repeats, once per moved frame; fold those together.
        void On(GameEvent<PointerEventData> ev, string name) => ev.AddListener(_ => { if (name != "drag" || log[^1] != name) log.Add(name); });
        On(trigger.PointerEnter, "enter");
        On(trigger.PointerExit, "exit");
        On(trigger.PointerDown, "down");
        On(trigger.PointerUp, "up");
        On(trigger.PointerClick, "click");
        On(trigger.BeginDrag, "begin");
        On(trigger.Drag, "drag");
        On(trigger.EndDrag, "end");
        var drags = new List<Vector2>();
        trigger.Drag.AddListener(e => drags.Add(e.Delta));

        // The pointer starts outside the box, which covers 100 to 700, so that moving in produces
        // a real enter.
        host.Input.MoveTo(new Vector2(900, 900));
        host.Step();
        host.Input.MoveTo(new Vector2(200, 200));
        host.Step();
        host.Drag(new Vector2(200, 200), new Vector2(500, 200), 6);
        host.Input.MoveTo(new Vector2(900, 900));
        host.Step();
        host.Tap(300, 300);

        // Up comes before end, and a press that became a drag gives no click; only the later tap
        // does.
        Assert.Equal(new[] { "enter", "down", "begin", "drag", "up", "end", "exit", "enter", "down", "up", "click" }, log);
        // The deltas add up to the full 300, so the distance covered before the drag was
        // recognised is not lost.
        Assert.Equal(300f, drags.Sum(d => d.X), 1);
    }

    [Fact]
    public void JoystickValueFollowsTheDragAndResets()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        var stick = UiFactory.Joystick(canvas.GameObject, 300f);
        stick.RectTransform.Place(Vector2.Zero, new Vector2(390, 810), new Vector2(300, 300)); // centre at 540, 960
        int ups = 0;
        stick.OnPointerUp.AddListener(() => ups++);
        var c = new Vector2(540, 960);

        // The stick's radius is 150, so this reaches full deflection; the pointer stays down for
        // the moves that follow.
        host.Drag(c, c + new Vector2(150, 0), 4, release: false);
        Assert.Equal(1f, stick.Value.X, 3);
        Assert.Equal(0f, stick.Value.Y, 3);

        host.Input.MoveTo(c + new Vector2(0, -75)); // up the screen is positive
        host.Step();
        Assert.Equal(new Vector2(0, 0.5f), stick.Value);
        // The handle uses UI coordinates, where up is negative, so its sign is opposite to that of
        // Value.Y.
        Assert.Equal(new Vector2(0, -75f), stick.Handle!.AnchoredPosition);

        // About 849 from the centre, far outside the radius: the length is held to 1 while the
        // diagonal direction remains.
        host.Input.MoveTo(c + new Vector2(600, 600));
        host.Step();
        Assert.Equal(1f, stick.Value.Length(), 3);
        Assert.True(stick.Value.X > 0 && stick.Value.Y < 0);

        // Release returns value and handle to the centre and reports once, however many moves came
        // before.
        host.Input.Release();
        host.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
        Assert.Equal(1, ups);
    }
}
