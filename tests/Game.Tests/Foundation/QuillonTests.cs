/*
 * Exercises the Quillon pieces: pawn movement, the path from the touch stick to the possessed
 * pawn, the switch for inputs, and a phase system with no phases. The stick test wires the whole
 * chain by hand, from the joystick view through JoystickController and InputManager to
 * PlayerControllerSystem, which GameManager holds among its systems. Its RecordingPawn stands at
 * the end of that chain and notes the moves and stops it is told to make. Simulated touches take
 * effect in the frames stepped after them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;
using Quillon;

namespace Game.Tests.Foundation;

public class QuillonTests
{
    /// <summary>
    /// Stays in place and records its orders, so a test can check the exact directions and how many
    /// stops were sent.
    /// </summary>
    sealed class RecordingPawn : Component, IPawn
    {
        public readonly List<Vector3> moves = new();
        public int stops;
        readonly SceneObjectEvent _hit = new();
        public Transform GetTransform() => Transform;
        public void Move(Vector3 direction) => moves.Add(direction);
        public void StopMoving() => stops++;
        public SceneObjectEvent OnHit() => _hit;
    }

    [Fact]
    public void A_pawn_moves_along_the_normalised_direction_at_its_speed()
    {
        using var host = new EngineHost();
        var pawn = new GameObject("Pawn").AddComponent<Quillon.CharacterController>().SetSpeed(2f);
        for (int i = 0; i < 60; i++)
        {
            // Called before every step, as one call moves the pawn for one frame. The direction
            // has length 0.5 and normalises to (0.6, 0, 0.8), so 60 frames, about one second, at
            // speed 2 give 1.2 along X and 1.6 along Z.
            pawn.Move(new Vector3(0.3f, 0f, 0.4f));
            host.Step();
        }
        var moved = pawn.Transform.Position;
        Assert.Equal(0.6f * 2f, moved.X, 1);
        Assert.Equal(0f, moved.Y, 3);
        Assert.Equal(0.8f * 2f, moved.Z, 1);
    }

    [Fact]
    public void The_stick_walks_the_possessed_pawn_on_the_ground_and_letting_go_stops_it_at_once()
    {
        using var host = new EngineHost();
        host.Scenes.Register("Q", _ => { });
        host.LoadScene("Q");
        var canvas = UiFactory.Canvas("UI");
        var stick = UiFactory.Joystick(canvas.GameObject, 300f, "Stick");
        stick.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 300f));
        var view = stick.AddComponent<JoystickControllerUI>();
        view._touchJoystick = stick;
        var go = new GameObject("Managers");
        // Inactive while the references are filled in, so that no component wakes up before the
        // ones it depends on are assigned.
        go.SetActive(false);
        var joystick = go.AddComponent<JoystickController>();
        joystick.ui = view;
        var input = go.AddComponent<Quillon.InputManager>();
        input._joystickController = joystick;
        var player = go.AddComponent<PlayerControllerSystem>();
        var game = go.AddComponent<Quillon.GameManager>();
        game.managers = new Managers(input, null);
        game.gameSystems.Add(player);
        go.SetActive(true);
        host.Step();
        var pawn = new GameObject("Pawn").AddComponent<RecordingPawn>();
        // Possession comes after the first step, when the systems have started; from here on the
        // player's moves go to this pawn.
        player.Possess(pawn);

        var centre = EventSystem.Current.FindInteractable("Stick")!.Value.ScreenCenter;
        host.Input.Press(centre);
        host.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Drags in ten small steps to 60 right and 80 up. Screen Y grows downwards, so the
            // negative Y must come out as a positive Z on the ground.
            host.Input.MoveTo(centre + new Vector2(60f, -80f) * (i / 10f));
            host.Step();
        }
        Assert.True(player.isMoving);
        var last = pawn.moves[^1];
        // The direction arrives with length 1, and without height, since the stick's two axes map
        // to X and Z.
        Assert.Equal(1f, last.Length(), 3);
        Assert.Equal(0f, last.Y);
        Assert.True(last.X > 0f && last.Z > 0f);

        host.Input.Release();
        host.Step();
        // Counted after the frame that handles the release; five more frames must add no move, and
        // the stop must be sent once rather than in every idle frame.
        int moves = pawn.moves.Count;
        host.Step(5);
        Assert.False(player.isMoving);
        Assert.Equal(1, pawn.stops);
        Assert.Equal(moves, pawn.moves.Count);
    }

    [Fact]
    public void With_inputs_off_the_stick_reads_zero_and_no_tap_is_reported()
    {
        using var host = new EngineHost();
        var go = new GameObject("Input");
        var input = go.AddComponent<Quillon.InputManager>();
        int taps = 0;
        // Press and release share one counter, so a complete tap adds 2.
        input.OnTapPressed.AddListener(() => taps++);
        input.OnTapReleased.AddListener(() => taps++);
        host.Step();
        Assert.True(input.InputsEnabled);
        input.DisableAllInputs();
        host.Tap(new Vector2(100f, 100f));
        host.Step();
        Assert.Equal(0, taps);
        Assert.Equal(Vector3.Zero, input.GetJoystickValue());
        // With inputs off the position query reports failure, so its out value is ignored.
        Assert.False(input.GetMousePosition(out _));

        input.EnableAllInputs();
        host.Tap(new Vector2(100f, 100f));
        host.Step();
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_phase_system_without_phases_starts_and_ends_its_sequence_at_once()
    {
        using var host = new EngineHost();
        var phases = new GameObject("Phases").AddComponent<PhaseSystem>();
        var events = new List<string>();
        phases.OnStartPhaseSequence.AddListener(() => events.Add("start"));
        phases.OnEndPhaseSequence.AddListener(() => events.Add("end"));
        // No frame is stepped, so both events must be raised inside this call, and the listeners
        // have to be attached before it.
        phases.SetupSystem();
        Assert.Equal(new[] { "start", "end" }, events);
    }
}
