/*
 * Stands between the swipe plane and the kick game, forwarding the plane's threshold event only
 * while the switch is on.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Match;

/// <summary>Passes the swipe's threshold on to the kick game only while detection is on.</summary>
public class KickBallSwipeDetector : Component
{
    public KickBallSwipeGUI? _kickBallSwipeGUI;
    public bool _isSwipeActivated;
    public GameEvent OnSwipeThresholdOvercomed = new();

    protected override void Start() => _kickBallSwipeGUI?.OnSwipedThreshold.AddListener(Swiped);

    void Swiped()
    {
        // A swipe that crosses the threshold while detection is off is dropped; turning it on
        // mid-drag needs a new press.
        if (_isSwipeActivated) OnSwipeThresholdOvercomed.Invoke();
    }

    public void ActivateSwipeDetection() => _isSwipeActivated = true;

    public void DeactivateSwipeDetection() => _isSwipeActivated = false;

    public Vector3 GetSwipeDirection() => _kickBallSwipeGUI?.GetSwipeDirection() ?? Vector3.Zero;
}
