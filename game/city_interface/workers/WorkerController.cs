using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>One worker object: it pops up when taken from the pool and stands beside its workplace until the job ends.</summary>
public class WorkerController : Component
{
    public float workDuration;
    public WorkerInstance? workerInstance;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.One;
        Transform.TweenScale(Vector3.Zero, 0.3f).From();
    }

    /// <summary>
    /// One frame later the worker steps aside by up to a unit each way and keeps beside the workplace for the time
    /// left; <paramref name="onFinish"/> runs when the workplace says its job is over.
    /// </summary>
    public void StartWorkSequence(WorkplaceData workplace, float remainingTime, Action onFinish) =>
        StartCoroutine(WorkSequence(workplace, remainingTime, onFinish));

    IEnumerator WorkSequence(WorkplaceData workplace, float remainingTime, Action onFinish)
    {
        yield return null;
        var offset = new Vector3(GameRandom.Range(-1f, 1f), 0f, GameRandom.Range(-1f, 1f));
        Transform.Position += offset;
        Transform.TweenMove(workplace.GetWorkplacePosition() + offset, MathF.Max(0f, remainingTime)).SetEase(Ease.Linear);
        workplace.SetOnFinishAction(onFinish);
    }

    public void StartWorkSequence(float duration, Action onFinish) => StartCoroutine(Wait(duration, onFinish));

    static IEnumerator Wait(float duration, Action onFinish)
    {
        yield return new WaitForSeconds(duration);
        onFinish();
    }
}
