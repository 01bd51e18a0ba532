using Engine.Core;
using Engine.Physics;

namespace Game.Match;

/// <summary>Something the kick's wind pushes.</summary>
public abstract class IKickBallWindTarget : Component
{
    public abstract Rigidbody? GetRigidbody();
}
