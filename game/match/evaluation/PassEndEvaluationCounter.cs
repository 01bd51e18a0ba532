using Tarvik;

namespace Game.Match;

/// <summary>Passes: a new character asked for and a quarterback pass finished both count.</summary>
public class PassEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? characterManager;
    public ShooterManager? shooterManager;
    public PlayerCardsManager? _playerCardsManager;
    public int _passAmountMax = 1;

    public override void Setup()
    {
        characterManager?.OnRequestedNewCharacter.AddListener(_ => Count());
        shooterManager?.OnQuarterbackPassFinished.AddListener(_ => Count());
        characterManager?.OnAllCharactersLoaded.AddListener(() => SetMaximum(_passAmountMax));
    }
}
