using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>A worker figure the player can tap: it bounces, and the figures' manager counts the taps.</summary>
public class WorkerTravellerController : Component
{
    public const float BounceSeconds = 0.35f;

    public float strength = 1f;
    public int vibrato = 50;
    public float randomness = 90f;
    public bool isScale = true;
    [NonSaved] public Tween? previousTween;

    protected override void OnEnable() => WorkerTravellersManager.get?.workerTravellers.Add(this);

    protected override void OnDisable() => WorkerTravellersManager.get?.workerTravellers.Remove(this);

    /// <summary>A bounce of the height only, fading out; a tap during one starts it again from the figure's own size.</summary>
    public void ExecuteWorkerReaction()
    {
        previousTween?.Kill();
        var t = Transform;
        t.LocalScale = Vector3.One;
        float jitter = Math.Clamp(randomness / 180f, 0f, 1f);
        float phase = Engine.Core.GameRandom.Value;
        previousTween = Tweens.Value(0f, 1f, BounceSeconds, p =>
        {
            float swing = MathF.Sin((p * vibrato / 4f + phase) * MathF.PI * 2f);
            float size = 1f - jitter * 0.5f * MathF.Abs(MathF.Sin((p * vibrato + phase) * 1.7f));
            t.LocalScale = new Vector3(1f, 1f + strength * 0.5f * (1f - p) * swing * size, 1f);
        })
            .SetEase(Ease.Linear)
            .SetTarget(GameObject)
            .OnKill(() => { if (IsAlive(t.GameObject)) t.LocalScale = Vector3.One; });
    }
}
