/*
 * Sets a target of one during setup, then counts when the game manager reports a perfect
 * touchdown.
 */
using Tarvik;

namespace Game.Match;

/// <summary>The perfect touchdown, one at most.</summary>
public class TouchdownEvaluationCounter : EndEvaluationCounter
{
    public GameManager? _gameManager;

    public override void Setup()
    {
        SetMaximum(1);
        _gameManager?.OnPerfectTouchdownScored.AddListener(Count);
    }
}
