/*
 * Throws whoever picks it up to a landing point and gives control back on arrival. Until then
 * Update keeps the pick-up's own avatar turned towards that point. ExecutePowerUp switches the
 * character to its airborne state, faces the carrier along JumpDirection, and runs a spin and a
 * jump of equal length side by side; the jump's completion undoes the airborne state.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Tarvik;

namespace Game.Match;

/// <summary>The jumper pick-up: it throws the carrier through the air, spinning, to its landing point.</summary>
public class JumperPowerUpController : PowerUpController
{
    public float jumpPower = 1f;
    public float jumpDuration = 1f;
    public Ease jumpEase = Ease.Linear;
    public Ease rotationEase = Ease.Linear;
    public Transform? jumperDestinationTransform;
    public Transform? jumperPowerUpVisualAvatar;
    public Vector3 modifiedDirection;

    protected override void Update()
    {
        if (jumperPowerUpVisualAvatar == null || jumperDestinationTransform == null) return;
        var to = jumperDestinationTransform.Position - Transform.Position;
        // Normalizing a vector of no length gives NaN, so the avatar keeps its last rotation when
        // it stands on the landing point.
        if (to.Length() <= 0.00001f) return;
        jumperPowerUpVisualAvatar.Rotation = Mathf.LookRotation(Vector3.Normalize(to));
    }

    /// <summary>The flat direction from <paramref name="from"/> to the landing point; zero when they meet.</summary>
    public static Vector3 JumpDirection(Vector3 from, Vector3 landing)
    {
        // Height is dropped so the carrier turns without tilting: from (1, 2, 3) to (4, 9, 7)
        // leaves (3, 0, 4), of length 5, which gives (0.6, 0, 0.8).
        var flat = new Vector3(landing.X - from.X, 0f, landing.Z - from.Z);
        return flat.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(flat);
    }

    public override void ExecutePowerUp(Tarvik.CharacterController character)
    {
        var carrier = character.DynamicCharacter;
        // Leaves before anything is changed, so a character is never left without its collider by
        // a jump that cannot start.
        if (carrier == null || jumperDestinationTransform == null) return;
        character.SetCollider(false);
        carrier.ClearDraggingPeople();
        // Must be read before the next line overwrites it; the landing callback puts it back.
        var remembered = character.state;
        character.State = CharacterControllerState.ONAIR;
        var model = carrier.Avatar?.Transform ?? carrier.Transform;
        modifiedDirection = JumpDirection(model.Position, jumperDestinationTransform.Position);
        if (modifiedDirection != Vector3.Zero) carrier.Transform.Rotation = Mathf.LookRotation(modifiedDirection);
        // 1080 degrees is three full turns, added to the facing set above, so the spin ends on the
        // heading it began with.
        carrier.Transform.TweenRotate(new Vector3(0f, 1080f, 0f), jumpDuration).SetRelative().SetEase(rotationEase);
        character.Transform.TweenJump(jumperDestinationTransform.Position, jumpPower, 1, jumpDuration).SetEase(jumpEase).OnComplete(() =>
        {
            // The character may be destroyed in mid-air; there is then nothing to restore.
            if (!IsAlive(character)) return;
            character.SetCollider(true);
            character.State = remembered;
            carrier.ClearDraggingPeople();
        });
    }
}
