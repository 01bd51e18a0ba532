using Engine.Animation;
using Engine.Core;
using Engine.Tweens;
using Game.Characters;

namespace Game.Match;

/// <summary>The first shove of a formation player at the snap: run a step forward, then lock on.</summary>
public static class FormationClash
{
    public static void Clash(Transform body, CharacterAvatar? avatar)
    {
        var animator = avatar != null ? avatar.GetComponentInChildren<Animator>(true) : null;
        animator?.SetBool("Running", true);
        var forward = avatar != null ? avatar.Transform.Forward : body.Forward;
        body.TweenMove(body.Position + forward * 0.2f, 0.5f).OnComplete(() =>
        {
            if (animator != null && EngineObject.IsAlive(animator)) animator.SetBool("InitialCollision", true);
        });
    }
}
