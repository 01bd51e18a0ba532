using Engine.Animation;
using Game.Characters;

namespace Game.Battle;

/// <summary>The creature's own moves plus the battle's: the attack, and the winners' dance and the losers' slump at the end.</summary>
public static class BattleAnimators
{
    public const string Attack = "Attack", Win = "Win", Loose = "Loose";

    static AnimatorController? _unit;

    public static AnimatorController Unit => _unit ??= Build();

    static AnimatorController Build()
    {
        var c = AnimatorController.CreateCreatureDefault();
        c.Name = "BattleUnit";
        c.AddParameter(Attack, AnimatorParameterType.Trigger)
            .AddParameter(Win, AnimatorParameterType.Trigger)
            .AddParameter(Loose, AnimatorParameterType.Trigger);
        c.AddState(Attack, new BattleAttackClip(), loop: false);
        c.AddState(Win, new CelebrateClip());
        c.AddState(Loose, new BattleDefeatClip());
        c.AddAnyStateTransition(Attack, 0.08f).WhenTrigger(Attack);
        c.AddTransition(Attack, "Idle", 0.2f).AfterExitTime(1f);
        c.AddAnyStateTransition(Win, 0.2f).WhenTrigger(Win);
        c.AddAnyStateTransition(Loose, 0.3f).WhenTrigger(Loose);
        return c;
    }

    /// <summary>Gives the figure's animator the battle's moves.</summary>
    public static void Dress(IAvatar? avatar)
    {
        var animator = avatar?.GetAnimator();
        if (animator != null) animator.Controller = Unit;
    }
}
