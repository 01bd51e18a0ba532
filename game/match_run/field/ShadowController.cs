using System.Numerics;
using Engine.Core;

namespace Tarvik;

/// <summary>A blob shadow under a player: it stays on the ground and shrinks as its owner rises.</summary>
public class ShadowController : Component
{
    public const float GroundHeight = -0.99f;

    public Transform? owner;
    public NFLPlayerAI? enemy;
    public Vector3 newPosition;
    public Vector3 desiredScale;

    protected override void Awake()
    {
        owner = Transform.Parent;
        enemy = GetComponentInParent<NFLPlayerAI>();
    }

    /// <summary>1 on the ground, down to 0.25 at 0.7 units up and above.</summary>
    public static float ScaleAt(float height) => Math.Clamp(1f - 0.75f * height / 0.7f, 0.25f, 1f);

    protected override void LateUpdate()
    {
        if (owner == null || !IsAlive(owner.GameObject)) return;
        // The owner's feet: our bodies stand on their centre, one unit above the ground.
        float height = MathF.Abs(owner.Position.Y - 1f - GroundHeight);
        float factor = ScaleAt(height);
        desiredScale = new Vector3(factor);
        if (enemy != null && IsAlive(enemy))
        {
            if (enemy.currentState == NFLPlayerAI.EnemyState.Jumping) desiredScale.X = 2f;
            if (enemy.currentState == NFLPlayerAI.EnemyState.Eliminated) Transform.EulerAngles = new Vector3(0f, Transform.EulerAngles.Y, 0f);
        }
        Transform.LocalScale = desiredScale;
        newPosition = new Vector3(owner.Position.X, GroundHeight, owner.Position.Z);
        Transform.Position = newPosition;
    }
}
