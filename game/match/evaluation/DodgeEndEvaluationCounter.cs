/*
 * Adds a dodge on each failed catch and sets the target once the characters are loaded. The base
 * class calls Setup from Start, after zeroing an existing count.
 */
using Tarvik;

namespace Game.Match;

/// <summary>Defenders dodged: one for each defender that fails to catch the carrier.</summary>
public class DodgeEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? _charactersManager;
    public InitialTheatricalGameplayManager? _initialTheatricalGameplayManager;
    public int _dodgeDivider = 4;

    public override void Setup()
    {
        _charactersManager?.OnEnemyFailedToCatchPlayer.AddListener(Count);
        // Integer division drops the remainder: 11 rivals, 4 linemen and a divider of 4 give 7 / 4
        // = 1.
        _charactersManager?.OnAllCharactersLoaded.AddListener(() =>
            SetMaximum(RivalsBeyondLinemen(RivalCount(_charactersManager), LinemenCount(_initialTheatricalGameplayManager), _dodgeDivider)));
    }
}
