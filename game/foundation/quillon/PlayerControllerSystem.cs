/*
 * Turns joystick events into an isMoving flag and, while it is set, sends the stick's direction to
 * the possessed pawn each frame. The managers must be assigned before SetupSystem, which otherwise
 * returns without subscribing.
 */
using System.Numerics;

namespace Quillon;

/// <summary>Moves the possessed pawn with the joystick, on the ground plane.</summary>
public sealed class PlayerControllerSystem : GameSystem
{
    public IPawn? targetControlable;
    public bool isMoving;

    public override void SetupSystem()
    {
        if (managers?.inputManager is not { } input) return;
        input.OnJoystickMoved.AddListener(() => isMoving = true);
        input.OnJoystickReleased.AddListener(() =>
        {
            isMoving = false;
            // Needed because Update stops calling Move but does not clear the pawn's running
            // state.
            StopMoving();
        });
    }

    public void Possess(IPawn pawn)
    {
        targetControlable = pawn;
        managers?.cameraManager?.FollowTarget(pawn.GetTransform());
        pawn.OnHit().AddListener(_ => { });
    }

    protected override void Update()
    {
        if (!isMoving || managers?.inputManager is not { } input) return;
        var v = input.GetJoystickValue();
        // The stick's Y becomes world Z: (0, 1) walks along (0, 0, 1).
        var direction = new Vector3(v.X, 0f, v.Y);
        Move(direction.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(direction));
    }

    public void Move(Vector3 direction) => targetControlable?.Move(direction);

    public void StopMoving() => targetControlable?.StopMoving();
}
