/*
 * Turns a fevered carrier's hit into a one-way throw: the collision handler checks the carrier,
 * and Throw switches the collider off, spins and lifts the cone for two seconds, then deactivates
 * it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Tweens;

namespace Tarvik;

/// <summary>A cone on the field: a solid obstacle, except that a fevered carrier sends it spinning into the sky.</summary>
public class ConeBehaviour : Component, ICollisionHandler
{
    public Collider? col;

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        var player = collision.GameObject.GetComponentInParent<CharacterController>();
        if (player?.DynamicCharacter is not { isOnFever: true }) return;
        Throw();
    }

    public bool Thrown { get; private set; }

    void Throw()
    {
        if (Thrown) return;
        Thrown = true;
        // Off at once, so the rising cone no longer blocks anyone.
        if (col != null) col.Enabled = false;
        // This loop has no end of its own, so the rise's completion has to kill it.
        var spin = Transform.TweenLocalRotate(RandomTurn(), 0.3f).SetRelative().SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
        Transform.TweenMoveY(5f, 2f).OnComplete(() =>
        {
            spin.Kill();
            Tweens.Kill(Transform);
            GameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Degrees per 0.3 second loop, drawn separately for each axis; 150 makes 500 degrees a second.
    /// </summary>
    static Vector3 RandomTurn() => new(GameRandom.Range(-150f, 150f), GameRandom.Range(-150f, 150f), GameRandom.Range(-150f, 150f));
}
