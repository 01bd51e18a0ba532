using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Once the pass is thrown, the receivers it was not meant for run off the play.</summary>
public class MakeCharactersRunAwayAction : Component
{
    public ShooterManager? shooterManager;
    public CharactersManager? charactersManager;

    protected override void Start() => shooterManager?.OnQuarterbackPaseDone.AddListener(RunAway);

    void RunAway(Tarvik.CharacterController receiver)
    {
        foreach (var player in charactersManager?.GetAllCharacterControllers() ?? new List<Tarvik.CharacterController>())
            if (IsAlive(player) && player != receiver && player.state == CharacterControllerState.RECEIVER) player.State = CharacterControllerState.GOAWAY;
    }
}
