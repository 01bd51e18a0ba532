/*
 * Checks the wings pass at two levels. The first test opens and hides single options directly and
 * looks at their receiver, mark and trail. The others use Wings to build a chooser over two
 * options, then raise input events and the line crossing by hand. Whichever comes first, a valid
 * tap or the crossing, settles the pass, and later events must change nothing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>The wings pass: its options, their trails, and the chooser that throws to the wing tapped.</summary>
public class WingsPassTests
{
    /// <summary>
    /// Plays the part of whatever lies under a tap. A request for a type the target doesn't have
    /// gives null, just as a tap on something else would.
    /// </summary>
    sealed class Tapped(object target) : IRaySelectable
    {
        public T? GetObject<T>() where T : class => target as T;
    }

    /// <summary>A wing option as the scene builds it: a receiver waiting under the turf, its marker, canvas and trail.</summary>
    static SuperpassSpawnOption Option(string name, float z)
    {
        var root = new GameObject(name);
        root.Transform.Position = new Vector3(10f, 0f, z);
        // The receiver and the end point start at a height of -5 under a root at 0, so reaching 0
        // later shows that they rose. Parenting keeps the world position, or the start height
        // would shift with the root.
        var wing = MatchRunTestKit.LonePlayer(new Vector3(10f, -5f, z));
        wing.Transform.SetParent(root.Transform, true);
        var option = root.AddComponent<SuperpassSpawnOption>();
        option.wingEndPoint = root.Child("EndPoint");
        option.wingEndPoint.Transform.Position = new Vector3(10f, -5f, z);
        option.ExclamationCanvas = UiFactory.WorldCanvas(name + "Mark", new Vector2(100f, 100f));
        // Hidden at first, so that an active mark in the test can only come from opening the
        // option.
        option.ExclamationCanvas.GameObject.SetActive(false);
        var trail = root.Child("Trail").AddComponent<SuperpassTrailRenderer>();
        trail.trail = root.Child("Dot");
        trail.trailsParent = root.Child("Dots").Transform;
        trail.movingObject = root.Child("Runner").Transform;
        option.trailRenderer = trail;
        return option;
    }

    [Fact]
    public void AnOpenedWingRisesWithItsMarkAndTrailAndOnlyTheTappedOneStaysWhenHidden()
    {
        using var host = MatchRunTestKit.Host();
        var passArea = new GameObject("PassArea").Transform;
        var options = new[] { Option("Left", -4f), Option("Right", 4f) };
        foreach (var option in options) option.Initialize(passArea);
        // Twelve frames are enough for the rise to finish and for the trail to drop its first
        // dots.
        host.Step(12);

        var left = options[0];
        Assert.Equal(0f, left.wingCharacter!.Transform.Position.Y, 4);
        Assert.Equal(0f, left.wingEndPoint!.Transform.Position.Y, 4);
        Assert.True(left.ExclamationCanvas!.GameObject.ActiveSelf);
        Assert.Equal(left.wingCharacter.Transform.Position + left.offsetUp, left.ExclamationCanvas.Transform.Position);
        Assert.NotEmpty(left.trailRenderer!.trailsParent!.Children);

        // Both options are told which receiver to keep. Only the option that owns it leaves its
        // receiver active, while end points, marks and trails go away on both.
        foreach (var option in options) option.Hide(left.wingCharacter);
        Assert.True(left.wingCharacter.GameObject.ActiveSelf);
        Assert.False(options[1].wingCharacter!.GameObject.ActiveSelf);
        Assert.All(options, o => Assert.False(o.wingEndPoint!.ActiveSelf));
        Assert.All(options, o => Assert.False(o.ExclamationCanvas!.GameObject.ActiveSelf));
        Assert.All(options, o => Assert.False(o.trailRenderer!.trail!.ActiveSelf));

        // Stopped: the last dots go with the next trail, and no new ones are dropped.
        host.Step(2);
        // The count is taken after the hide has settled and again 30 frames later, so a trail that
        // was still running would show up as extra dots.
        int dots = left.trailRenderer.trailsParent.Children.Count;
        host.Step(30);
        Assert.Equal(dots, left.trailRenderer.trailsParent.Children.Count);
    }

    static (SuperpassPowerUpController chooser, SuperpassSpawnOption[] options, ScrimmeageManager line, Tarvik.InputManager input) Wings(EngineHost host)
    {
        var line = new GameObject("Scrimmage").AddComponent<ScrimmeageManager>();
        var input = new GameObject("Input").AddComponent<Tarvik.InputManager>();
        var options = new[] { Option("Left", -4f), Option("Right", 4f) };
        var holder = new GameObject("Wings");
        // The holder stays inactive until the chooser has its references and its options, so it
        // wakes fully wired. StartPass comes after that, and three frames let the options open.
        holder.SetActive(false);
        var chooser = holder.AddComponent<SuperpassPowerUpController>();
        chooser.ScrimmeageManager = line;
        chooser.inputManager = input;
        chooser.ShooterManager = new GameObject("Shooter").AddComponent<ShooterManager>();
        chooser.PossiblePasses = options.Select(o => o.GameObject).ToList();
        foreach (var option in options) option.Transform.SetParent(holder.Transform, true);
        holder.SetActive(true);
        chooser.StartPass();
        host.Step(3);
        return (chooser, options, line, input);
    }

    [Fact]
    public void TheFirstTappedReceiverTakesThePassAndLaterTapsAndTheLineChangeNothing()
    {
        using var host = MatchRunTestKit.Host();
        var (chooser, options, line, input) = Wings(host);
        // The options were children of the holder when it was activated, and starting the pass
        // must have detached them.
        Assert.All(options, o => Assert.Null(o.Transform.Parent));
        var right = options[1].wingCharacter!;
        var lineman = MatchRunTestKit.LonePlayer(new Vector3(0f, 0f, 0f));
        // A player in the fighting formation is not a wing, so tapping him must leave the choice
        // open for the next tap.
        lineman.state = CharacterControllerState.FIGHTING_FORMATION;

        input.OnClicked.Invoke(new Tapped(lineman));
        Assert.False(chooser.somethingClicked);

        // The screen position is sent before the tap, as the pass needs it when the receiver is
        // accepted. Afterwards the shooter holds the same coordinates.
        input.OnClickedScreenCoords.Invoke(new Vector3(300f, 700f, 0f));
        input.OnClicked.Invoke(new Tapped(right));
        Assert.True(chooser.makePass);
        Assert.Equal(new Vector3(300f, 700f, 0f), chooser.ShooterManager!.ScreenTouchedToPassCoords);
        Assert.True(right.GameObject.ActiveSelf);
        Assert.False(options[0].wingCharacter!.GameObject.ActiveSelf);

        // The throw owns the time scale now.
        Time.TimeScale = 0.45f;
        // The rejected wing is switched on again by hand. If the second tap or the line crossing
        // hid the wings once more, it would go inactive, and if either reset the clock, 0.45 would
        // be lost.
        options[0].wingCharacter!.GameObject.SetActive(true);
        input.OnClicked.Invoke(new Tapped(options[0].wingCharacter!));
        line.SurpassScrimageLine();
        Assert.True(options[0].wingCharacter!.GameObject.ActiveSelf);
        Assert.Equal(0.45f, Time.TimeScale);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void CrossingTheLineBeforeAnyTapSendsEveryWingAwayAndGivesTheTimeScaleBack()
    {
        using var host = MatchRunTestKit.Host();
        var (chooser, options, line, input) = Wings(host);
        // A slowed clock is set by hand so that its return to 1 can be seen. This differs from the
        // crossing after a throw, which must leave the time scale alone.
        Time.TimeScale = 0.5f;
        line.SurpassScrimageLine();
        Assert.All(options, o => Assert.False(o.wingCharacter!.GameObject.ActiveSelf));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(chooser.makePass);
        // Closed: a tap now throws nothing.
        options[1].wingCharacter!.GameObject.SetActive(true);
        input.OnClicked.Invoke(new Tapped(options[1].wingCharacter!));
        Assert.False(chooser.makePass);
    }
}
