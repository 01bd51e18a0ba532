/*
 * Gives the joystick back when the shooter reports the quarterback's pass finished. Start hooks
 * the shooter once, so it must be assigned by then, while inputManager is read at each event.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The joystick comes back once the pass has reached its receiver.</summary>
public class DisableAllControllsWhilePassingFirstBallAction : Component
{
    public ShooterManager? shooterManager;
    public Tarvik.InputManager? inputManager;

    protected override void Start()
    {
        shooterManager?.OnQuarterbackPaseDone.AddListener(_ => DisableControlls());
        shooterManager?.OnQuarterbackPassFinished.AddListener(_ => EnableControlls());
    }

    public void DisableControlls()
    {
    }

    public void EnableControlls() => inputManager?.EnableJoystick();
}
