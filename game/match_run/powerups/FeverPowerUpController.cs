namespace Tarvik;

/// <summary>The fever pick-up: the defenders let go and the carrier's fever starts again from its full length.</summary>
public class FeverPowerUpController : PowerUpController
{
    public override void ExecutePowerUp(CharacterController character)
    {
        var carrier = character.DynamicCharacter;
        if (carrier == null) return;
        carrier.ClearDraggingPeople();
        carrier.StopFever();
        carrier.InitFever();
    }
}
