using Engine.Core;


namespace Tarvik;

/// <summary>The ball and the quarterback's pass; its character is the player who holds or last threw the ball.</summary>
public class ShooterManager : Component
{
    public Transform? ball;
    public DynamicMainCharacter? character;
    public GameEvent OnBallSnappedToQB = new();
    public CharacterControllerEvent OnQuarterbackPaseDone = new();
    public CharacterControllerEvent OnQuarterbackPassFinished = new();
    public GameEvent OnPassNotDone = new();

    public void RepositionBall(System.Numerics.Vector3 position)
    {
        if (ball != null) ball.Position = position;
    }
}
