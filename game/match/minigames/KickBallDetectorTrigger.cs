using Engine.Core;
using Engine.Physics;

namespace Game.Match;

/// <summary>A goal or miss volume: the first ball that enters it unjudged is judged here.</summary>
public class KickBallDetectorTrigger : Component, ITriggerHandler
{
    public GameObject? _targetSceneObject;
    public KickBallController? _kickBallController;
    public GameEvent OnDetectorTriggered = new();

    public void OnTriggerEnter(Collider other)
    {
        var ball = other.GetComponent<KickBallController>() ?? other.GetComponentInParent<KickBallController>();
        if (ball == null || ball.IsAlreadyEvaluated()) return;
        _kickBallController = ball;
        ball.SetAlreadyEvaluated();
        OnDetectorTriggered.Invoke();
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }
}
