/*
 * Builds one animator controller on first use and hands that same instance to every figure dressed
 * here. It extends the default creature controller with states for the play, which are entered
 * when callers set the named parameters on a figure's animator. Trigger-driven moves start from
 * any state, while the shove starts only from standing or running. Moves either return to Idle
 * when their clip ends or hold until another parameter moves them on.
 */
using Engine.Animation;

namespace Tarvik;

/// <summary>
/// The creature's own moves plus the play's: the quarterback's throw, the lineman's shove and fall, the winner's
/// dance, and the flags the defenders set.
/// </summary>
public static class TarvikAnimators
{
    /// <summary>
    /// Shared by the dressed figures, so changing a state or transition on it alters them all.
    /// </summary>
    static AnimatorController? _player;

    public static AnimatorController Player => _player ??= BuildPlayer();

    static AnimatorController BuildPlayer()
    {
        // The default controller has to bring the Idle and Run states, since transitions below
        // name them and no line here adds them.
        var c = AnimatorController.CreateCreatureDefault();
        c.Name = "TarvikPlayer";
        c.AddParameter("QBpass", AnimatorParameterType.Trigger)
            .AddParameter("FallDie", AnimatorParameterType.Trigger)
            .AddParameter("InitialCollision", AnimatorParameterType.Bool)
            .AddParameter("IsBeingDragged", AnimatorParameterType.Bool)
            .AddParameter("DanceIndex", AnimatorParameterType.Int)
            .AddParameter("SpeedAtenuant", AnimatorParameterType.Float)
            .AddParameter("TargetInRange", AnimatorParameterType.Bool)
            .AddParameter("NFLJump", AnimatorParameterType.Trigger)
            .AddParameter("FlatFall", AnimatorParameterType.Trigger)
            .AddParameter("StandUp", AnimatorParameterType.Trigger)
            .AddParameter("PushAway", AnimatorParameterType.Trigger)
            .AddParameter("InterceptUp", AnimatorParameterType.Trigger)
            .AddParameter("FinalJumpIndex", AnimatorParameterType.Int)
            .AddParameter("GoodEnding", AnimatorParameterType.Trigger)
            .AddParameter("NormalEnding", AnimatorParameterType.Trigger)
            .AddParameter("BadEnding", AnimatorParameterType.Trigger);
        // Not looping goes with the exit time of 1 below: the clip plays through once, then blends
        // to Idle.
        c.AddState("QBpass", new JumpClip(), loop: false);
        // The shove is the run clip slowed to 0.45 of its speed.
        c.AddState("Shove", new RunClip(), speed: 0.45f);
        c.AddState("FallDie", new SleepClip());
        c.AddState("Dance", new CelebrateClip());

        c.AddAnyStateTransition("QBpass", 0.1f).WhenTrigger("QBpass");
        c.AddTransition("QBpass", "Idle", 0.2f).AfterExitTime(1f);
        c.AddAnyStateTransition("FallDie", 0.25f).WhenTrigger("FallDie");
        // The flag is a bool, not a trigger, so the shove lasts as long as it stays true. Clearing
        // it leads to Idle, even when the shove began from Run.
        c.AddTransition("Run", "Shove", 0.2f).WhenTrue("InitialCollision");
        c.AddTransition("Idle", "Shove", 0.2f).WhenTrue("InitialCollision");
        c.AddTransition("Shove", "Idle", 0.2f).WhenFalse("InitialCollision");
        // Values of 1 and 3 both start the same clip; 0 does not. Unlike a trigger, the number
        // stays set, so the condition holds until it is put back to 0.
        c.AddAnyStateTransition("Dance", 0.2f).WhenGreater("DanceIndex", 0f);

        // The defenders' leap, flat fall and knock-away, and how they get up again.
        c.AddState("Leap", new JumpClip(), loop: false);
        c.AddState("Down", new FallClip());
        c.AddState("InterceptUp", new JumpClip(), loop: false);
        c.AddAnyStateTransition("Leap", 0.08f).WhenTrigger("NFLJump");
        // A leap ends on the ground by itself once its clip is over, with no FlatFall needed.
        c.AddTransition("Leap", "Down", 0.15f).AfterExitTime(1f);
        c.AddAnyStateTransition("Down", 0.15f).WhenTrigger("FlatFall");
        c.AddAnyStateTransition("Down", 0.1f).WhenTrigger("PushAway");
        // Down has no timed exit, so a fallen defender stays there until this trigger or another
        // any-state move. It also brings a figure out of FallDie.
        c.AddAnyStateTransition("Idle", 0.3f).WhenTrigger("StandUp");
        c.AddAnyStateTransition("InterceptUp", 0.1f).WhenTrigger("InterceptUp");
        c.AddTransition("InterceptUp", "Idle", 0.2f).AfterExitTime(1f);

        // The landings of the final jump.
        c.AddState("GoodEnding", new CelebrateClip());
        c.AddState("NormalEnding", new JumpClip(), loop: false);
        c.AddState("BadEnding", new FallClip());
        c.AddAnyStateTransition("GoodEnding", 0.1f).WhenTrigger("GoodEnding");
        c.AddAnyStateTransition("NormalEnding", 0.1f).WhenTrigger("NormalEnding");
        // Only the normal landing returns to Idle by itself; the good and bad ones hold their
        // state.
        c.AddTransition("NormalEnding", "Idle", 0.2f).AfterExitTime(1f);
        c.AddAnyStateTransition("BadEnding", 0.1f).WhenTrigger("BadEnding");
        return c;
    }

    /// <summary>Gives the figure's animator the play's moves.</summary>
    public static void Dress(Game.Characters.CharacterAvatar? avatar)
    {
        // Call this once the avatar has its animator: without one, nothing is assigned and nothing
        // retries.
        var animator = avatar?.GetAnimator();
        if (animator != null) animator.Controller = Player;
    }
}
