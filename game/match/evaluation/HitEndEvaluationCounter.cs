/*
 * Counts enemy hits toward an end-of-play target that is worked out once the characters are
 * loaded.
 */
using Tarvik;

namespace Game.Match;

/// <summary>Defenders hit; a target only when the quotient reaches 2.</summary>
public class HitEndEvaluationCounter : EndEvaluationCounter
{
    public CharactersManager? _charactersManager;
    public InitialTheatricalGameplayManager? _initialTheatricalGameplayManager;
    public int _hitDivider = 4;

    public override void Setup()
    {
        _charactersManager?.OnEnemyHit.AddListener(Count);
        _charactersManager?.OnAllCharactersLoaded.AddListener(() =>
        {
            int quotient = RivalsBeyondLinemen(RivalCount(_charactersManager), LinemenCount(_initialTheatricalGameplayManager), _hitDivider);
            // A quotient of 3 sets a target of 3, while a quotient of 1 becomes 0.
            SetMaximum(quotient >= 2 ? quotient : 0);
        });
    }
}
