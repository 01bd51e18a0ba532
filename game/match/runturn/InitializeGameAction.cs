/*
 * Connects the opening of a play to its managers. Once the scrimmage line is positioned the ball
 * is put on it, and once the shooter reports the snap caught the joystick unlocks.
 * PassToQuarterback is called from outside to throw that snap.
 */
using Engine.Core;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>The ball on the scrimmage line, the snap to the quarterback, the joystick unlocked once it lands.</summary>
public class InitializeGameAction : Component
{
    public CharactersManager? characterManager;
    public ShooterManager? shooterManager;
    public ScrimmeageManager? scrimmeageManager;
    public InitialTheatricalGameplayManager? initialTheatricalGameplayManager;
    public JoystickController? JoystickController;
    public Tarvik.GameManager? gameManager;

    protected override void Start()
    {
        initialTheatricalGameplayManager?.OnScrimmeagePositioned.AddListener(RepositionBall);
        shooterManager?.OnBallSnappedToQB.AddListener(InitializeGameplay);
        // Time scale is global and outlives the scene, so any slow motion is cancelled when the
        // game ends.
        gameManager?.OnEndGameCalled.AddListener(() => Time.TimeScale = 1f);
    }

    /// <summary>The first player in the quarterback's state catches the snap.</summary>
    public void PassToQuarterback()
    {
        var line = scrimmeageManager?.GetScrimmeageLineTransform();
        var quarterback = characterManager?.GetAllCharacterControllers().FirstOrDefault(p => IsAlive(p) && p.state == CharacterControllerState.QUARTERBACK);
        if (shooterManager == null || line == null || quarterback == null) return;
        // The completion callback is empty because the joystick is unlocked through
        // OnBallSnappedToQB instead.
        shooterManager.FakePassToSpecificCharacter(line.Position, quarterback, 1f, 0.5f, () => { });
    }

    public void RepositionBall()
    {
        var line = scrimmeageManager?.GetScrimmeageLineTransform();
        // Without a line the ball stays where it is.
        if (line != null) shooterManager?.RepositionBall(line.Position);
    }

    public void InitializeGameplay() => UnlockJoystic();

    public void UnlockJoystic() => JoystickController?.UnlockJoystick();
}
