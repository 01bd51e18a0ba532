using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Match;

/// <summary>
/// A dotted, jumping trail from one point to another: an invisible runner hops along the arc and drops a dot every
/// third step, over and over until the trail is stopped.
/// </summary>
public class SuperpassTrailRenderer : Component
{
    public Transform? startPoint;
    public Transform? endPoint;
    public GameObject? trail;
    public Transform? trailsParent;
    public List<Transform> trails = new();
    public Transform? movingObject;
    public Vector3 offsetUp = new(0f, 0.5f, 0f);

    public void StartTrail(Transform start, Transform end)
    {
        startPoint = start;
        endPoint = end;
        trail?.SetActive(true);
        StopAllCoroutines();
        StartCoroutine(TrailRoutine());
    }

    public void StopTrail()
    {
        StopAllCoroutines();
        trail?.SetActive(false);
    }

    public void DestroyTrail()
    {
        StopTrail();
        ClearDots();
    }

    IEnumerator TrailRoutine()
    {
        while (true)
        {
            yield return null;
            ClearDots();
            if (movingObject == null || startPoint == null || endPoint == null || !IsAlive(startPoint.GameObject) || !IsAlive(endPoint.GameObject)) yield break;
            movingObject.Position = startPoint.Position + offsetUp;
            int counter = 3;
            var runner = movingObject;
            var jump = runner.TweenJump(endPoint.Position + offsetUp, 1.25f, 1, 0.2f).OnUpdate(() =>
            {
                counter++;
                if (counter < 3) return;
                counter = 0;
                DropDot(runner.Position);
            });
            yield return jump;
            // The template is switched off by StopTrail; while it is on, the trail goes again.
            if (trail == null || !trail.ActiveInHierarchy) yield break;
        }
    }

    void DropDot(Vector3 at)
    {
        if (trail == null || trailsParent == null) return;
        var dot = Instantiate(trail, trailsParent);
        dot.Transform.Position = at;
        dot.Transform.Rotation = Quaternion.Identity;
    }

    void ClearDots()
    {
        if (trailsParent == null) return;
        foreach (var child in trailsParent.Children.ToArray()) Destroy(child.GameObject);
    }
}
