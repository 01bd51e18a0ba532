using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>
/// Passes: a new character asked for and a quarterback pass finished both count, but the hand-over that a
/// finished pass makes to its receiver is that same pass and counts once.
/// </summary>
public class PassEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? characterManager;
    public ShooterManager? shooterManager;
    public PlayerCardsManager? _playerCardsManager;
    public int _passAmountMax = 1;
    // The creature a finished pass was counted for, until its hand-over comes.
    CharacterInstance? _caught;

    public override void Setup()
    {
        characterManager?.OnRequestedNewCharacter.AddListener(HandedOver);
        shooterManager?.OnQuarterbackPassFinished.AddListener(receiver =>
        {
            Count();
            var lineUp = characterManager?.GetPlayerCharacterInstances();
            _caught = lineUp != null && receiver != null && receiver.INDEX >= 0 && receiver.INDEX < lineUp.Count ? lineUp[receiver.INDEX] : null;
        });
        characterManager?.OnAllCharactersLoaded.AddListener(() => SetMaximum(_passAmountMax));
    }

    void HandedOver(CharacterInstance creature)
    {
        bool samePass = _caught != null && ReferenceEquals(_caught, creature);
        _caught = null;
        if (!samePass) Count();
    }
}
