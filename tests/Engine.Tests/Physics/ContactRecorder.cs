/*
 * Turns the trigger and collision callbacks of its object into text lines through Add, so tests
 * can compare events as strings.
 */
using Engine.Core;
using Engine.Physics;

namespace EngineTests.PhysicsTests;

/// <summary>Writes every contact event it gets as "Kind:other@frame" into a shared log.</summary>
sealed class ContactRecorder : Component, ITriggerHandler, ICollisionHandler
{
    public List<string> Log = new();
    public List<Collision> Collisions = new();

    void Add(string kind, Collider other) => Log.Add($"{Name} {kind}:{other.Name}@{Time.FrameCount}");

    public void OnTriggerEnter(Collider other) => Add("TriggerEnter", other);
    public void OnTriggerStay(Collider other) => Add("TriggerStay", other);
    public void OnTriggerExit(Collider other) => Add("TriggerExit", other);
    /// <summary>
    /// Only the enter keeps the whole Collision, so a test can expect a single one per landing and
    /// check its normal, point and velocity.
    /// </summary>
    public void OnCollisionEnter(Collision c) { Add("CollisionEnter", c.Collider); Collisions.Add(c); }
    public void OnCollisionStay(Collision c) => Add("CollisionStay", c.Collider);
    public void OnCollisionExit(Collision c) => Add("CollisionExit", c.Collider);
}
