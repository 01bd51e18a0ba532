using Engine.Core;
using Engine.Physics;

namespace Tarvik;

/// <summary>On a defender's limb: a touch of the ball carrier counts as the defender's own.</summary>
public class CollisionDetector : Component, ICollisionHandler
{
    void ICollisionHandler.OnCollisionEnter(Collision collision) => Relay(collision);

    void ICollisionHandler.OnCollisionStay(Collision collision) => Relay(collision);

    void Relay(Collision collision)
    {
        if (collision.GameObject.GetComponentInParent<DynamicMainCharacter>() == null) return;
        GetComponentInParent<NFLPlayerAI>()?.OnContact(collision.Collider, collision.Point);
    }
}
