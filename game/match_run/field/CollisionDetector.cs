using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Tarvik;

/// <summary>
/// On a defender's limb: a touch of the ball carrier counts as the defender's own, whether the limb is solid or,
/// as a hand that only feels, a trigger.
/// </summary>
public class CollisionDetector : Component, ICollisionHandler, ITriggerHandler
{
    void ICollisionHandler.OnCollisionEnter(Collision collision) => Relay(collision.Collider, collision.Point);

    void ICollisionHandler.OnCollisionStay(Collision collision) => Relay(collision.Collider, collision.Point);

    void ITriggerHandler.OnTriggerEnter(Collider other) => Relay(other, Transform.Position);

    void ITriggerHandler.OnTriggerStay(Collider other) => Relay(other, Transform.Position);

    void Relay(Collider other, Vector3 point)
    {
        if (other.GameObject.GetComponentInParent<DynamicMainCharacter>() == null) return;
        GetComponentInParent<NFLPlayerAI>()?.OnContact(other, point);
    }
}
