/*
 * Blows defenders away during the ring's first quarter second. Awake starts the timer and grows
 * the ring from nothing; a defender's capsule entering the trigger then brings an impulse and a
 * spin, and a coroutine that deactivates the defender once no camera sees it. The builder must set
 * innerRing before the ring wakes, because only Awake reads it.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Tarvik;

/// <summary>A push ring: for a quarter of a second after it appears, every defender whose body enters it is blown away, once.</summary>
public class GodPush : Component, ITriggerHandler
{
    public Vector3 directionForce;
    public Transform? innerRing;
    public float force = 1.5f;
    public List<Rigidbody> alreadyAffectedBodies = new();
    public float rotationForce = 250f;

    protected override void Awake()
    {
        alreadyAffectedBodies = new List<Rigidbody>();
        StartCoroutine(SwitchOffLater());
        if (innerRing != null) innerRing.EulerAngles = new Vector3(90f, 0f, 0f);
        // The scale set by the builder is the size to grow to, so it is read before being zeroed.
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale, 0.1f);
    }

    IEnumerator SwitchOffLater()
    {
        yield return new WaitForSeconds(0.25f);
        if (GetComponent<Collider>() is { } ring) ring.Enabled = false;
        // Its push done, the ring shrinks away rather than stay on the field after every fever.
        Transform.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.InQuad).OnComplete(() => GameObject.SetActive(false));
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var defender = other.GameObject.GetComponentInParent<NFLPlayerAI>();
        // Only a capsule counts as the defender's body; its other colliders pass through without
        // effect.
        if (defender == null || other is not CapsuleCollider) return;
        var body = defender.rBody ?? defender.GetComponent<Rigidbody>();
        // Keyed by rigidbody, so a second capsule or a second entry does not push the same
        // defender again.
        if (body == null || alreadyAffectedBodies.Contains(body)) return;
        defender.SetupAsPushed();
        // With the direction from PushRingAhead and a force of 1.5, the impulse is 9 forward and
        // 4.5 up.
        body.AddForce(force * directionForce, ForceMode.Impulse);
        // One draw serves all three axes, so the size and sense of the turn vary but not its
        // diagonal axis.
        float r = GameRandom.Range(-rotationForce, rotationForce);
        Spin.Start(defender.Transform, new Vector3(r, r, r));
        // The ring deactivates itself after about 0.55 seconds, while a defender can stay in view
        // for longer, so the wait runs on the GameManager when there is one.
        var host = (Component?)GameManager.get ?? this;
        host.StartCoroutine(HideWhenUnseen(defender));
        alreadyAffectedBodies.Add(body);
    }

    // Out of every camera's sight, the defender is switched off.
    static IEnumerator HideWhenUnseen(NFLPlayerAI defender)
    {
        while (IsAlive(defender) && SeenByAnyCamera(defender)) yield return null;
        if (IsAlive(defender)) defender.GameObject.SetActive(false);
    }

    /// <summary>
    /// Without an enabled renderer or an active camera this is false, and the defender is switched
    /// off at the first check.
    /// </summary>
    static bool SeenByAnyCamera(NFLPlayerAI defender)
    {
        var renderers = defender.GetComponentsInChildren<MeshRenderer>();
        foreach (var camera in EngineObject.FindObjectsByType<Camera>())
        {
            if (!camera.IsActiveAndEnabled) continue;
            var frustum = Frustum.FromMatrix(camera.ViewProjection);
            foreach (var r in renderers)
                if (r.Enabled && frustum.Intersects(r.Bounds)) return true;
        }
        return false;
    }
}
