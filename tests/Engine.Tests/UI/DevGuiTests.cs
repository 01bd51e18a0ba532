/*
 * Checks the immediate-mode developer overlay without a screen. A small drawer component registers
 * with DevGui and submits its controls from OnDevGui. The tests locate those controls in
 * DevGui.Commands and drive them with host taps, keys and scrolling. The results show in the
 * drawer's fields, and the overlay must be open before there are any commands to look up.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace EngineTests.UI;

public class DevGuiTests
{
    sealed class Cheats : Component, IDevGuiDrawer
    {
        public int Spawned;
        public bool Fog;
        public string Seed = "42";
        public Vector2 Scroll;

        protected override void OnEnable() => DevGui.Register(this);
        protected override void OnDisable() => DevGui.Unregister(this);

        /// <summary>
        /// Controls keep their values in the caller: each call takes the current value and returns
        /// the new one, so the result has to be stored or the user's change is lost. Begin and End
        /// calls must pair up.
        /// </summary>
        public void OnDevGui()
        {
            DevGui.BeginVertical();
            DevGui.Label("World");
            if (DevGui.Button("Spawn dragon")) Spawned++;
            Fog = DevGui.Toggle(Fog, "Fog");
            DevGui.EndVertical();
            DevGui.Space();
            Scroll = DevGui.BeginScrollView(Scroll, 60);
            for (int i = 0; i < 6; i++) DevGui.Label("line " + i);
            DevGui.EndScrollView();
            Seed = DevGui.TextField(Seed);
        }
    }

    /// <summary>
    /// Finds the control by its kind and current text, so a text field must be looked up by the
    /// value it holds at that moment. First throws if nothing matches, which fails the test.
    /// </summary>
    static Vector2 CentreOf(DevGuiCommandKind kind, string text) =>
        DevGui.Commands.First(c => c.Kind == kind && c.Text == text).Rect.Center;

    [Fact]
    public void AnOverlayThatIsNotEnabledStaysClosed()
    {
        using var host = new EngineHost();
        new GameObject("Cheats").AddComponent<Cheats>();
        DevGui.Enabled = false;
        host.PressKey(Key.F1);
        Assert.False(DevGui.Visible);
        // Setting Visible directly does not get round Enabled: after the next frame it is false
        // again and no commands exist.
        DevGui.Visible = true;
        host.Step();
        Assert.False(DevGui.Visible);
        Assert.Empty(DevGui.Commands);

        DevGui.Enabled = true;
        host.PressKey(Key.F1);
        Assert.True(DevGui.Visible);
    }

    [Fact]
    public void F1ShowsTheOverlayAndItsControlsWorkHeadless()
    {
        using var host = new EngineHost();
        var canvas = UiTestKit.Canvas();
        int underneath = 0;
        // The button fills the 1080 by 1920 area, so a tap that slipped past the overlay would be
        // counted.
        UiTestKit.Button(canvas.GameObject, "Under", 0, 0, 1080, 1920, () => underneath++);
        var cheats = new GameObject("Cheats").AddComponent<Cheats>();

        host.Step();
        Assert.False(DevGui.Visible);
        Assert.Empty(DevGui.Commands);

        host.PressKey(Key.F1);
        Assert.True(DevGui.Visible);
        var spawn = CentreOf(DevGuiCommandKind.Button, "Spawn dragon");
        Assert.True(EventSystem.Current.IsOverInterface(spawn));

        host.Tap(spawn);
        host.Tap(CentreOf(DevGuiCommandKind.Toggle, "Fog"));
        Assert.Equal(1, cheats.Spawned);
        Assert.True(cheats.Fog);
        Assert.Equal(0, underneath); // the overlay takes its taps

        // 42 becomes 427, Backspace restores 42, and 9 makes 429. Enter ends the edit, so the x is
        // dropped.
        host.Tap(CentreOf(DevGuiCommandKind.TextField, "42"));
        host.Type("7");
        host.PressKey(Key.Backspace);
        host.Type("9");
        host.PressKey(Key.Enter);
        host.Type("x");
        Assert.Equal("429", cheats.Seed);

        // The pointer is first moved onto the list, so the wheel turn applies to the scroll view.
        // Scrolling by -1 moves the content on, giving a positive Y.
        host.Input.MoveTo(DevGui.Commands.First(c => c.Text == "line 0").Rect.Center);
        host.Input.Scroll(-1);
        host.Step();
        Assert.True(cheats.Scroll.Y > 0);
        var hidden = DevGui.Commands.First(c => c.Text == "line 5");
        Assert.NotNull(hidden.Clip);

        host.PressKey(Key.F1);
        Assert.False(DevGui.Visible);
        Assert.Empty(DevGui.Commands);
        Assert.False(host.Runtime.GetService<DevGuiSystem>().IsOver(spawn));
        // The same point now reaches the button below, since the closed overlay no longer claims
        // it.
        host.Tap(spawn);
        Assert.Equal(1, underneath);
    }
}
