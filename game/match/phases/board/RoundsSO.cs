/*
 * Stores the counters and texts the rounds panel, score board and round checks read. Rounds and
 * steps are counted separately: _currentRound runs against _maxRounds, _currentStepRound against
 * _maxStepRounds. RoundsManager picks the description from whose turn it is before the panel shows
 * it.
 */
using Engine.Assets;

namespace Game.Match;

/// <summary>The round and step counters of the current match, written by the phases and turns, shown by the rounds panel.</summary>
public class RoundsSO : DataAsset
{
    public string _formattedCurrentRound = "{0}{1} Quarter";
    public string _userDescription = "Your turn";
    public string _opponentDescription = "Opponent's turn";
    public int _currentRound = 1;
    public string _roundDescription = "Your Tourn";
    public int _maxRounds = 3;
    /// <summary>
    /// Counts from 1; once it exceeds _maxStepRounds, RoundsManager no longer opens the panel.
    /// </summary>
    public int _currentStepRound = 1;
    public int _maxStepRounds = 4;
    public bool _isLastStepOfRound;
    public int _tarvikBlock;
    /// <summary>
    /// Set by RoundsManager.InitializeRounds from the level's gameplay list; markers beyond this
    /// count are hidden.
    /// </summary>
    public int _totalPhses;

    public int CurrentRound { get => _currentRound; set => _currentRound = value; }

    public int MaxRounds { get => _maxRounds; set => _maxRounds = value; }

    public int CurrentStepRound { get => _currentStepRound; set => _currentStepRound = value; }

    public int MaxStepRounds { get => _maxStepRounds; set => _maxStepRounds = value; }

    public bool IsLastStepOfRound { get => _isLastStepOfRound; set => _isLastStepOfRound = value; }

    public int TarvikBlock { get => _tarvikBlock; set => _tarvikBlock = value; }

    public int TotalPhases { get => _totalPhses; set => _totalPhses = value; }

    /// <summary>
    /// Built from the step counter, not _currentRound: step 2 gives 2, or 3 when the last-step flag
    /// is set.
    /// </summary>
    public int GetCurrentRound() => _currentStepRound + (_isLastStepOfRound ? 1 : 0);

    public static string GetSuffix(int number) => number switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public string GetCurrentRoundString()
    {
        int round = GetCurrentRound();
        // With the default format, 2 becomes "2nd Quarter". A format string that cannot be parsed
        // or asks for a missing argument falls back to "2nd".
        try { return string.Format(_formattedCurrentRound, round, GetSuffix(round)); }
        catch (FormatException)
        {
            Engine.Core.Debug.LogError($"The round title format \"{_formattedCurrentRound}\" of {id} cannot be read");
            return $"{round}{GetSuffix(round)}";
        }
    }

    public void SetUserDescription() => _roundDescription = _userDescription;

    public void SetOpponentsDescription() => _roundDescription = _opponentDescription;

    public string GetCurrentRoundDescription() => _roundDescription;

    public bool IsFinalRound() => _currentRound >= _maxRounds;

    public int GetMaxRounds() => _maxRounds;

    public int GetTotalPhases() => _totalPhses;
}
