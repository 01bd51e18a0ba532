using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>In a cinematic, hands the intercepted ball to the intercepting player's arm once the catch is made.</summary>
public class CinematicPassInterceptedFixer : Component
{
    public float delaySeconds;
    public Transform? ball;
    public Transform? playerRightArm;

    protected override void Start() => StartCoroutine(FixBallPosition());

    public IEnumerator FixBallPosition()
    {
        yield return new WaitForSeconds(delaySeconds);
        // From now on the ball goes where the arm goes.
        if (ball != null && playerRightArm != null) ball.SetParent(playerRightArm, true);
    }
}
