using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// The camera rig that trails the ball carrier at a fixed offset, eases in when the ball changes hands, stays put
/// once a started play is over and shakes on hits.
/// </summary>
public class FollowCamera : Singleton<FollowCamera>
{
    public Vector3[] offsets = Array.Empty<Vector3>();
    public Vector3[] rotations = Array.Empty<Vector3>();
    public float[] fovs = Array.Empty<float>();
    public float trackSpeed = 10f;
    public float xOffset;
    public float yOffset;
    public float zOffset;
    public bool gameStarted;
    public bool ballIntercepted;
    public bool isSwitchingCharacters;
    public Transform? targetToFollow;
    public int currentCameraIndex = 1;
    public float initialXOffset = -2.8f;
    public float finalLerp;
    public bool finalLerpChanging;

    protected override void Start()
    {
        if (Has(rotations)) Transform.Rotation = Mathf.Euler(rotations[currentCameraIndex]);
        xOffset = initialXOffset;
        if (Has(offsets))
        {
            yOffset = offsets[currentCameraIndex].Y;
            zOffset = offsets[currentCameraIndex].Z;
        }
    }

    bool Has<T>(T[] values) => currentCameraIndex >= 0 && currentCameraIndex < values.Length;

    protected override void LateUpdate()
    {
        if (targetToFollow == null || !IsAlive(targetToFollow.GameObject)) return;
        bool playing = GameManager.get is { areWePlaying: true };
        if (!gameStarted && playing) gameStarted = true;
        if (!playing && gameStarted) return;
        var wanted = targetToFollow.Position + new Vector3(xOffset, yOffset, zOffset);
        if (!finalLerpChanging) finalLerp = Time.DeltaTime * trackSpeed;
        Transform.Position = !isSwitchingCharacters || finalLerp == 1f
            ? wanted
            : Vector3.Lerp(Transform.Position, wanted, Mathf.Clamp01(finalLerp));
    }

    public void ChangeInitialOffset()
    {
        if (!Has(offsets)) return;
        Tweens.To(() => xOffset, v => xOffset = v, offsets[currentCameraIndex].X, 0.5f);
    }

    public void AssignCameraTarget(Transform mainChar, bool adjustCameraInstantly) => targetToFollow = mainChar;

    public void SetLerpToOne()
    {
        finalLerpChanging = true;
        Tweens.To(() => finalLerp, v => finalLerp = v, 1f, 1f).OnComplete(() => isSwitchingCharacters = false);
    }

    /// <summary>A pass is on its way: the camera eases toward the new carrier instead of jumping.</summary>
    public void SwitchingCharacter()
    {
        isSwitchingCharacters = true;
        finalLerpChanging = false;
    }

    /// <summary>The pass has landed: the camera goes back to its normal follow.</summary>
    public void ResetCarrierSwitch()
    {
        isSwitchingCharacters = false;
        finalLerpChanging = false;
    }

    /// <summary>A defender caught the pass: the camera stays on the ball.</summary>
    public void FollowInterceptedBall(Transform? ball)
    {
        ballIntercepted = true;
        if (ball != null) targetToFollow = ball;
    }

    public void ShakeRotation() => Transform.TweenShakeRotation(0.2f, 0.35f, 15, 90f, false).SetEase(Ease.OutQuad);

    public void ShakePosition() => Transform.TweenShakePosition(0.2f, 0.12f, 15, 90f, false).SetEase(Ease.OutQuad);

    public Transform GetCameraTransform() => Transform;
}
