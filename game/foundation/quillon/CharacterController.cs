/*
 * Moves its transform along a normalised direction and keeps the figure's facing and running flag
 * in step with it. Move covers one frame's distance per call, so the caller repeats it each frame
 * and then calls StopMoving to clear the flag.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Quillon;

/// <summary>The framework's pawn: moved along a direction at its speed, its figure running while it moves.</summary>
public class CharacterController : Component, IPawn, ICollisionHandler
{
    public const string RunningParameter = "Running";

    public IPawnFigure? avatar;
    public float speed = 1f;
    public SceneObjectEvent OnHitEvent = new();

    /// <summary>
    /// Searches the children until a figure is found, then keeps it; one given through SetAvatar is
    /// used without a search.
    /// </summary>
    public IPawnFigure? Avatar => avatar ??= GetComponentInChildren<IPawnFigure>(true);

    public virtual Transform GetTransform() => Transform;

    public virtual void Move(Vector3 direction)
    {
        // Normalising a zero vector would give NaN, so tiny lengths become zero. A direction of
        // (3, 0, 4) becomes (0.6, 0, 0.8), which makes speed the only measure of pace.
        var d = direction.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(direction);
        Transform.Position += d * speed * Time.DeltaTime;
        Avatar?.LookAt(Transform.Position + d);
        Avatar?.GetAnimator()?.SetBool(RunningParameter, true);
    }

    public virtual void StopMoving() => Avatar?.GetAnimator()?.SetBool(RunningParameter, false);

    public virtual SceneObjectEvent OnHit() => OnHitEvent;

    public CharacterController SetAvatar(IPawnFigure figure)
    {
        avatar = figure;
        return this;
    }

    public CharacterController SetPosition(Vector3 worldPosition)
    {
        Transform.Position = worldPosition;
        return this;
    }

    public CharacterController SetSpeed(float value)
    {
        speed = value;
        return this;
    }

    public void Initialize() { }

    public void OnCollisionEnter(Collision collision)
    {
        Debug.LogError("HIT");
        OnHitEvent.Invoke(collision.GameObject);
    }
}
