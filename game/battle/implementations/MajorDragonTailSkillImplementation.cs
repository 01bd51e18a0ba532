/*
 * Stages the tail attack as a chain of tweens, each started by the end of the one before. The
 * executor steps back, a copy of the tail sweeps to the world origin and back, and ComeBack
 * returns the executor and applies the skill. With a tail the results land about 3.1 seconds after
 * the start (1 + 0.1 + 1 + 1), without one after 3.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>The major dragon backs off, its tail sweeps to the middle of the field and back, then the skill applies.</summary>
public class MajorDragonTailSkillImplementation : ISkillImplementation
{
    public GameObject? dragonTailMesh;
    public GameObject? impactParticles;
    public Transform? tailFinalPoint;
    public BattleTeamSO? allyTeam;
    public Vector3 originalExecutorPosition;

    public override void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets)
    {
        var executor = skillInstance.executor?.GetTransform();
        if (executor == null)
        {
            ApplySkill();
            return;
        }
        // Saved before the first move, since ComeBack needs the place the executor started from.
        originalExecutorPosition = executor.Position;
        var forward = skillInstance.executor!.GetAvatar()?.GetForward() ?? executor.Forward;
        executor.TweenMove(executor.Position - 10f * forward, 1f).SetTarget(this).OnComplete(() =>
        {
            if (dragonTailMesh == null)
            {
                ComeBack(executor);
                return;
            }
            var tail = Instantiate(dragonTailMesh, executor.Position, Quaternion.Identity, Transform);
            // A negative X scale mirrors the tail for an executor outside allyTeam.
            if (!ReferenceEquals(skillInstance.executor!.GetBattleTeam(), allyTeam))
                tail.Transform.LocalScale = new Vector3(-tail.Transform.LocalScale.X, tail.Transform.LocalScale.Y, tail.Transform.LocalScale.Z);
            tail.SetActive(true);
            tail.Transform.TweenMove(Vector3.Zero, 0.1f).SetEase(Ease.InCubic).SetTarget(this).OnComplete(() =>
            {
                // The tail outlives the skill's end by design of its delay, and as a child it may
                // already have gone with this object, hence the alive check.
                tail.Transform.TweenMove(executor.Position, 0.1f).SetDelay(1f).SetEase(Ease.InBack).SetTarget(this)
                    .OnComplete(() => Tweens.Delay(3f, () => { if (IsAlive(tail)) Destroy(tail); }));
                ComeBack(executor);
            });
        });
    }

    void ComeBack(Transform executor) =>
        executor.TweenMove(originalExecutorPosition, 1f).SetDelay(1f).SetTarget(this).OnComplete(ApplySkill);
}
