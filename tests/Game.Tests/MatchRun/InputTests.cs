/*
 * Checks how touches and keys become taps and steering, driving the input manager frame by frame
 * through an engine host. The tap tests build a bare scene with a camera and an input manager,
 * while the joystick tests load the run turn and use the manager and joystick wired there. A host
 * has to exist before any scene object is made, and input reports steering only after
 * EnableAllInputs and UnlockJoystick. Simulated presses, drags and keys go in through the host,
 * and a step lets the scene react before the result is read. The device tests at the end are plain
 * function checks with no host.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Tarvik;

namespace Game.Tests.MatchRun;

public class TapTests
{
    /// <summary>
    /// A tap here passes through the middle of the view, so objects placed around x = 0, y = 0 lie
    /// under it. The tap at (40, 60) further down misses them.
    /// </summary>
    static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// Needs a live host. The camera stands at z = 10, so of two objects under the tap the one with
    /// the larger z is nearer. The returned manager still ignores taps until EnableAllInputs is
    /// called.
    /// </summary>
    static Tarvik.InputManager Input()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, 10f);
        camera.AddComponent<Camera>();
        return new GameObject("Input").AddComponent<Tarvik.InputManager>();
    }

    /// <summary>
    /// Gives the ray something to hit that is not tappable itself. It serves as an obstacle in one
    /// test and as the parent of a tappable in another.
    /// </summary>
    static GameObject Blocker(Vector3 position)
    {
        var go = new GameObject("Blocker");
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>();
        return go;
    }

    [Fact]
    public void WithInputSwitchedOffNoTapIsTested()
    {
        using var host = new EngineHost();
        var input = Input();
        // The player stands under the tap, so zero clicks can only come from the switched-off
        // input. The same tap after EnableAllInputs gives one click and proves the aim was right.
        MatchRunTestKit.LonePlayer(Vector3.Zero);
        int clicks = 0, presses = 0;
        input.OnClicked.AddListener(_ => clicks++);
        input.OnMouseButtonPressed.AddListener(() => presses++);
        host.Step();

        host.Tap(Centre);
        Assert.Equal(0, clicks);
        // The raw press event does not depend on the switch, unlike the tap and the state queries
        // below.
        Assert.Equal(1, presses);
        Assert.False(input.IsMouseButtonDown() || input.IsPressingDown() || input.IsMoving());
        // With input off the call returns false and still writes its out value, which is zero
        // here.
        Assert.False(input.GetMousePosition(out var position));
        Assert.Equal(Vector3.Zero, position);
        Assert.Equal(Vector3.Zero, input.GetDragDirection());

        input.EnableAllInputs();
        host.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheFirstTappableInHitOrderWinsPastWhatIsNotTappable()
    {
        using var host = new EngineHost();
        var input = Input();
        // Seen from z = 10, the blocker is 6 away in depth, the near player 8 and the far one 11.
        // The ray meets the blocker first, passes over it for lack of a tappable, and stops at the
        // player at z = 2.
        Blocker(new Vector3(0f, 0f, 4f));
        var near = MatchRunTestKit.LonePlayer(new Vector3(0.3f, 0f, 2f));
        MatchRunTestKit.LonePlayer(new Vector3(-0.3f, 0f, -1f));
        var picked = new List<IRaySelectable>();
        var order = new List<string>();
        Vector3 coords = default;
        // Both listeners write to one list, so the order between the two events can be checked as
        // well as their arguments.
        input.OnClickedScreenCoords.AddListener(p => { coords = p; order.Add("coords"); });
        input.OnClicked.AddListener(s => { picked.Add(s); order.Add("clicked"); });
        input.EnableAllInputs();
        host.Step();

        host.Tap(Centre);

        Assert.Same(near, Assert.Single(picked));
        Assert.Same(near, picked[0].GetObject<Tarvik.CharacterController>());
        Assert.Null(picked[0].GetObject<EnemyController>());
        Assert.Equal(new[] { "coords", "clicked" }, order);
        Assert.Equal(new Vector3(Centre.X, Centre.Y, 0f), coords);
        // The length stays 20 with one blocker and two players in the scene, so it is the capacity
        // of the hit buffer and not the number of hits.
        Assert.Equal(20, input.hits.Length);
    }

    [Fact]
    public void ATappableOnAChildOfTheHitObjectCounts()
    {
        using var host = new EngineHost();
        var input = Input();
        var holder = Blocker(Vector3.Zero);
        // The collider is added to the holder and the tappable to its child, so the search has to
        // go down from the object that was hit.
        var player = holder.Child("Player").AddComponent<Tarvik.CharacterController>();
        IRaySelectable? picked = null;
        input.OnClicked.AddListener(s => picked = s);
        input.EnableAllInputs();
        host.Step();

        host.Tap(Centre);
        Assert.Same(player, picked);

        // Cleared so that the null below shows the second tap reported nothing, and not just that
        // the earlier player was left over.
        picked = null;
        host.Tap(new Vector2(40f, 60f));
        Assert.Null(picked);
    }
}

public class JoystickSteeringTests
{
    static readonly Vector2 Press = new(300f, 1300f);

    /// <summary>
    /// Enabling the inputs is not enough, because the joystick has its own lock. The step lets the
    /// scene settle before a test presses anything.
    /// </summary>
    static Tarvik.InputManager Ready(EngineHost host)
    {
        var game = MatchRunTestKit.LoadRunTurn(host);
        var input = game._inputManager!;
        input.EnableAllInputs();
        input._joystickController!.UnlockJoystick();
        host.Step();
        return input;
    }

    /// <summary>
    /// The match must be loaded first: the null-forgiving mark only silences the compiler, and a
    /// missing stick would fail at the first member used.
    /// </summary>
    static FloatingJoystick Floating() => EngineObject.FindFirstObjectByType<FloatingJoystick>(true)!;

    [Fact]
    public void APressShowsTheStickWhereItWentDownAndTheReleaseHidesIt()
    {
        using var host = MatchRunTestKit.Host();
        var input = Ready(host);
        Assert.False(Floating().IsShown);

        host.Input.Press(Press);
        host.Step();
        Assert.True(Floating().IsShown);
        // The stick moves to the finger, so its centre is the press point itself and not a fixed
        // place on the screen.
        Assert.Equal(Press, Floating().stick!.RectTransform.Rect.Center);
        Assert.True(input.IsPressingDown());
        Assert.True(input.GetMousePosition(out var position));
        Assert.Equal(new Vector3(Press.X, Press.Y, 0f), position);

        host.Input.Release();
        host.Step();
        Assert.False(Floating().IsShown);
        Assert.False(input.IsPressingDown());
    }

    /// <summary>
    /// The rows put the edge of the dead zone above 17 and at or below 20 units of drag. The finger
    /// stays down in each row, so pressing is true throughout and only moving depends on the
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(15f, 0f, false)]
    [InlineData(17f, 0f, false)]
    [InlineData(0f, -17f, false)]
    [InlineData(20f, 0f, true)]
    [InlineData(0f, -40f, true)]
    public void TheCarrierOnlyCountsAsMovingPastTheDeadZone(float dx, float dy, bool moving)
    {
        using var host = MatchRunTestKit.Host();
        var input = Ready(host);

        host.Drag(Press, Press + new Vector2(dx, dy), 4, release: false);

        Assert.True(input.IsPressingDown());
        Assert.Equal(moving, input.IsMoving());
    }

    [Fact]
    public void TheDragDirectionIsTheSticksUnitDirectionWithScreenUpPositive()
    {
        using var host = MatchRunTestKit.Host();
        var input = Ready(host);

        // Screen y grows downwards, so a move of -90 is upwards and must read as (0, 1, 0).
        host.Drag(Press, Press + new Vector2(0f, -90f), 4, release: false);
        var up = input.GetDragDirection();
        // The direction is measured from the press point. From there the finger is at (60, 0),
        // which gives (1, 0, 0); measured from the previous position it would be (60, 90), a
        // diagonal.
        host.Input.MoveTo(Press + new Vector2(60f, 0f));
        host.Step();
        var right = input.GetDragDirection();

        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), up) < 1e-4f, $"up was {up}");
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0f), right) < 1e-4f, $"right was {right}");
    }

    [Theory]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.S, 0f, -1f)]
    [InlineData(Key.Down, 0f, -1f)]
    public void TheArrowsAndWasdSteerLikeAHeldStick(Key key, float x, float y)
    {
        using var host = MatchRunTestKit.Host();
        var input = Ready(host);

        host.Input.KeyDown(key);
        host.Step();

        // No finger is down here, so a held key alone has to count as pressing.
        Assert.True(input.IsPressingDown());
        Assert.True(input.IsMoving());
        Assert.Equal(new Vector3(x, y, 0f), input.GetDragDirection());

        // The key is still held, so disabling the joystick must silence the keyboard as well as
        // the finger.
        input.DisableJoystick();
        host.Step();
        Assert.False(input.IsMoving());
    }

    [Fact]
    public void ALockedStickDoesNotShow()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        // UnlockJoystick is left out on purpose; everything else matches the setup in which the
        // stick does show.
        game._inputManager!.EnableAllInputs();
        host.Step();

        host.Input.Press(Press);
        host.Step();

        Assert.False(Floating().IsShown);
        Assert.False(game._inputManager.IsMoving());
    }
}

public class HeldBeforeControlTests
{
    static readonly Vector2 Press = new(300f, 1300f);

    [Fact]
    public void AFingerHeldWhileTheStickWasLockedSteersFromTheFrameItUnlocks()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var input = game._inputManager!;
        input.EnableAllInputs();
        host.Step();
        // The press and the whole drag happen while the stick is locked, so no new press follows
        // the unlock and the stick has to pick up the finger already down.
        host.Drag(Press, Press + new Vector2(0f, -90f), 4, release: false);
        Assert.False(input.IsMoving());

        input._joystickController!.UnlockJoystick();
        host.Step();

        var floating = EngineObject.FindFirstObjectByType<FloatingJoystick>(true)!;
        Assert.True(floating.IsShown);
        // The stick appears at the old press point and not under the finger, 90 units higher. That
        // distance already counts as a drag, hence the upward direction in the same frame.
        Assert.Equal(Press, floating.stick!.RectTransform.Rect.Center);
        Assert.True(input.IsMoving());
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), input.GetDragDirection()) < 1e-4f);
        // The finger goes on steering, and its release lets the stick go.
        host.Input.MoveTo(Press + new Vector2(90f, 0f));
        host.Step();
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 0f), input.GetDragDirection()) < 1e-4f);
        host.Input.Release();
        host.Step();
        Assert.False(floating.IsShown);
        Assert.False(input.IsPressingDown());
    }

    [Fact]
    public void AKeyHeldWhileTheStickWasLockedSteersFromTheFrameItUnlocks()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var input = game._inputManager!;
        input.EnableAllInputs();
        host.Input.KeyDown(Key.W);
        host.Step(20);
        Assert.False(input.IsMoving());

        input._joystickController!.UnlockJoystick();
        // There is no step after the unlock: a held key is effective at once.
        Assert.True(input.IsMoving());
        Assert.Equal(new Vector3(0f, 1f, 0f), input.GetDragDirection());
    }

    [Fact]
    public void AFingerHeldOnTheInterfaceOnlySteersOnceItIsOffIt()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var input = game._inputManager!;
        input.EnableAllInputs();
        input._joystickController!.UnlockJoystick();
        var canvas = Engine.UI.UiFactory.Canvas("Over", 90).GameObject;
        var button = Engine.UI.UiFactory.Button(canvas, "Circle", null, "Circle");
        // The button reaches from 200 to 400 across and 1200 to 1400 down. The press at (300,
        // 1300) and the drag's end at (300, 1260) are both over it.
        button.RectTransform.Place(Vector2.Zero, Press - new Vector2(100f, 100f), new Vector2(200f, 200f));
        host.Step();
        // Guards the setup: if the button missed the press point, the checks below would say
        // nothing about the interface.
        Assert.True(Engine.UI.EventSystem.Current.IsOverInterface(Press));

        host.Drag(Press, Press + new Vector2(0f, -40f), 4, release: false);
        var floating = EngineObject.FindFirstObjectByType<FloatingJoystick>(true)!;
        Assert.False(floating.IsShown);
        // The circle goes once tapped; the finger still down is the stick's now.
        button.GameObject.SetActive(false);
        host.Step();
        Assert.True(floating.IsShown);
        // The finger has not moved since the button went, so moving is true only because the 40
        // units from the first press point still count.
        Assert.True(input.IsMoving());
    }
}

public class DeviceTests
{
    /// <summary>
    /// The level after "API-" decides: 23 is refused and 24 accepted. Text without such a level
    /// counts as new, whatever other numbers it holds.
    /// </summary>
    [Theory]
    [InlineData("Android 6.0 Marshmallow API-23 (arm64)", false)]
    [InlineData("Android 7.0 API-24", true)]
    [InlineData("Android 13 API-33", true)]
    [InlineData("Android without a level", true)]
    [InlineData("Linux 6.8.0 #1 SMP", true)]
    [InlineData("Microsoft Windows 10.0.19045", true)]
    [InlineData("", true)]
    public void OnlyOldPhonesOfTheMobileSystemCannotPlayPulses(string description, bool answer) =>
        Assert.Equal(answer, CheckDevice.IsNewDevice(description));

    /// <summary>
    /// In the last row -2 lies halfway between -4 and 0, and halfway between 10 and 20 is 15. In
    /// the second row 15 lies beyond the source range and gives 1.5, not a value held at 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 0f, 1f, 0.5f)]
    [InlineData(15f, 0f, 10f, 0f, 1f, 1.5f)]
    [InlineData(-2f, -4f, 0f, 10f, 20f, 15f)]
    public void TheRemapIsLinearAndNotClamped(float from, float fromMin, float fromMax, float toMin, float toMax, float expected) =>
        Assert.Equal(expected, OrvaneUtilities.Remap(from, fromMin, fromMax, toMin, toMax), 4);
}
