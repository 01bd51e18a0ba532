/*
 * Points the follow camera at the ball when the shooter reports the quarterback's pass; Start
 * makes the subscription, so shooterManager must be set before it runs.
 */
using Engine.Core;
using Engine.Rendering;
using Tarvik;

namespace Game.Match;

/// <summary>The camera follows the ball once it leaves the quarterback's hand.</summary>
public class ChangeToPassCameraAction : Component
{
    public VirtualCamera? passCamera;
    public ShooterManager? shooterManager;
    public FollowCamera? followCamera;

    protected override void Start() => shooterManager?.OnQuarterbackPaseDone.AddListener(_ => EnablePassCamera());

    public void EnablePassCamera()
    {
        // An assigned camera wins over the shared one.
        var camera = followCamera ?? FollowCamera.get;
        if (camera != null && shooterManager?.ball != null) camera.targetToFollow = shooterManager.ball;
    }
}
