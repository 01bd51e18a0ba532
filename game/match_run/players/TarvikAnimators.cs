using Engine.Animation;


namespace Tarvik;

/// <summary>
/// The creature's own moves plus the play's: the quarterback's throw, the lineman's shove and fall, the winner's
/// dance, and the flags the defenders set.
/// </summary>
public static class TarvikAnimators
{
    static AnimatorController? _player;

    public static AnimatorController Player => _player ??= BuildPlayer();

    static AnimatorController BuildPlayer()
    {
        var c = AnimatorController.CreateCreatureDefault();
        c.Name = "TarvikPlayer";
        c.AddParameter("QBpass", AnimatorParameterType.Trigger)
            .AddParameter("FallDie", AnimatorParameterType.Trigger)
            .AddParameter("InitialCollision", AnimatorParameterType.Bool)
            .AddParameter("IsBeingDragged", AnimatorParameterType.Bool)
            .AddParameter("DanceIndex", AnimatorParameterType.Int);
        c.AddState("QBpass", new JumpClip(), loop: false);
        c.AddState("Shove", new RunClip(), speed: 0.45f);
        c.AddState("FallDie", new SleepClip());
        c.AddState("Dance", new CelebrateClip());

        c.AddAnyStateTransition("QBpass", 0.1f).WhenTrigger("QBpass");
        c.AddTransition("QBpass", "Idle", 0.2f).AfterExitTime(1f);
        c.AddAnyStateTransition("FallDie", 0.25f).WhenTrigger("FallDie");
        c.AddTransition("Run", "Shove", 0.2f).WhenTrue("InitialCollision");
        c.AddTransition("Idle", "Shove", 0.2f).WhenTrue("InitialCollision");
        c.AddTransition("Shove", "Idle", 0.2f).WhenFalse("InitialCollision");
        c.AddAnyStateTransition("Dance", 0.2f).WhenGreater("DanceIndex", 0f);
        return c;
    }

    /// <summary>Gives the figure's animator the play's moves.</summary>
    public static void Dress(Game.CharacterAvatar? avatar)
    {
        var animator = avatar?.GetAnimator();
        if (animator != null) animator.Controller = Player;
    }
}
