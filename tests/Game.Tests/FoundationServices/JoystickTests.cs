/*
 * Tests the joystick controller on a stick built in code, with drags from the headless host as
 * input. The controller reads its value from the view component, which wraps the touch stick and
 * carries the dead zone. The tests cover how an offset becomes a value, when the move and release
 * events come, and how the enabled and unlocked flags relate to the visible view.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.FoundationServices;

public class JoystickTests
{
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>A joystick of radius 150 centred on the screen, wrapped by the controller.</summary>
    static JoystickController Joystick(float deadZone = 0f)
    {
        var canvas = UiFactory.Canvas("Interface");
        var stick = UiFactory.Joystick(canvas.GameObject, 300f);
        // The stick is placed by its corner, so half its size is taken off: (540, 960) less 150
        // gives (390, 810), and the centre lands on Centre.
        stick.RectTransform.Place(Vector2.Zero, Centre - new Vector2(150, 150), new Vector2(300, 300));
        var ui = stick.AddComponent<JoystickControllerUI>();
        ui._touchJoystick = stick;
        ui._joystickSceneObject = stick.GameObject;
        ui._deadZone = deadZone;
        var controller = new GameObject("Joystick").AddComponent<JoystickController>();
        controller.ui = ui;
        return controller;
    }

    /// <summary>
    /// The offset is divided by the radius of 150 and limited to length 1: 75 gives 0.5, and 600
    /// gives 1. A dead zone of 0.2 spans 30 pixels, so 15 reads zero, while 45 reads 0.3 without
    /// rescaling. The vertical sign flips, since screen y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(0f, 75f, 0f, 0.5f, 0f)]
    [InlineData(0f, 0f, -75f, 0f, 0.5f)]
    [InlineData(0f, 600f, 0f, 1f, 0f)]
    [InlineData(0.2f, 15f, 0f, 0f, 0f)]
    [InlineData(0.2f, 45f, 0f, 0.3f, 0f)]
    [InlineData(0.2f, 0f, 600f, 0f, -1f)]
    public void TheValueIsTheOffsetOverTheRadiusAndZeroInsideTheDeadZone(float deadZone, float dx, float dy, float x, float y)
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var joystick = Joystick(deadZone);
        host.Step();

        // The pointer stays down, because a release would set the value back to zero before it is
        // read.
        host.Drag(Centre, Centre + new Vector2(dx, dy), 4, release: false);

        var value = joystick.GetJoystickValue();
        Assert.Equal(x, value.X, 3);
        Assert.Equal(y, value.Y, 3);
        Assert.True(value.Length() <= 1.0001f);
    }

    [Fact]
    public void MovesAndReleasesAreRaisedWhateverTheFlagsAndTheValueSpringsBack()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var joystick = Joystick();
        int moved = 0, released = 0;
        joystick.OnJoystickMoved.AddListener(() => moved++);
        joystick.OnJoystickReleased.AddListener(() => released++);
        host.Step();
        // The controller starts out disabled, yet the drag below still raises its events.
        Assert.False(joystick.IsEnabled);

        host.Drag(Centre, Centre + new Vector2(100, 0), 4);

        // The drag has four steps and each must raise at least one move.
        Assert.True(moved >= 4);
        Assert.Equal(1, released);
        Assert.Equal(Vector2.Zero, joystick.GetJoystickValue());
    }

    [Fact]
    public void DisableHidesTheViewWhichOnlyUnlockOrShowBringBack()
    {
        using var host = ServicesTestKit.Host(withContent: false);
        var joystick = Joystick();
        var view = joystick.ui!._joystickSceneObject!;
        host.Step();

        joystick.Disable();
        Assert.False(view.ActiveSelf);
        // Enabling sets the flag but leaves the view hidden; unlocking is what shows it here.
        joystick.Enable();
        Assert.True(joystick.IsEnabled);
        Assert.False(view.ActiveSelf);
        joystick.UnlockJoystick();
        Assert.True(view.ActiveSelf && joystick.isUnlocked);
        // Locking clears the flag and leaves the view on screen, so it is no counterpart to the
        // showing done by the unlock.
        joystick.LockJoystick();
        Assert.True(view.ActiveSelf);
        Assert.False(joystick.isUnlocked);
        joystick.Hide();
        joystick.Show();
        Assert.True(view.ActiveSelf);
    }
}
