/*
 * Rocks the hand by turning its position and rotation together, a small step each frame, about its
 * own forward axis.
 */
using System.Numerics;
using Engine.Core;

namespace Tarvik;

/// <summary>A pointing hand that bobs back and forth about its pivot.</summary>
public class OrvanePointer : Component
{
    public Transform? pivot;
    public float range = 10f;

    protected override void Awake() => Transform.Rotation = Mathf.Euler(0f, 0f, -30f);

    protected override void Update()
    {
        // A step, not an angle: the rate peaks at range degrees a second, so a range of 10 swings
        // about one degree in all.
        float degrees = Time.DeltaTime * range * MathF.Sin(20f * Time.TimeSinceStart);
        // Without a pivot the hand turns in place.
        var centre = pivot?.Position ?? Transform.Position;
        var turn = Quaternion.CreateFromAxisAngle(Transform.Forward, degrees * Mathf.Deg2Rad);
        Transform.Position = centre + Vector3.Transform(Transform.Position - centre, turn);
        Transform.Rotation = turn * Transform.Rotation;
    }
}
