/*
 * Hands control to the catcher: the listener added in Start waits for the quarterback's pass to
 * finish, switches him to dynamic movement, then tells both managers.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The receiver who caught the pass becomes the carrier the user steers.</summary>
public class SetReceiverAsCurrentCharacterAction : Component
{
    public FollowCamera? followCamera;
    public ShooterManager? shooterManager;
    public CharactersManager? characterManager;

    protected override void Start() => shooterManager?.OnQuarterbackPassFinished.AddListener(SetupAsCurrentCharacter);

    public void SetupAsCurrentCharacter(Tarvik.CharacterController character)
    {
        // A receiver destroyed before the event arrives is skipped, which leaves the previous
        // carrier in place.
        if (!IsAlive(character)) return;
        character.State = CharacterControllerState.DYNAMIC;
        characterManager?.SetCurrentCharacter(character);
        if (shooterManager != null) shooterManager.character = character.DynamicCharacter;
        characterManager?.SetWingsRunAwayState();
    }
}
