using Engine.Assets;
using Engine.Core;

namespace Game.Match;

/// <summary>One side of the score board: its score, colour and whether it has the turn.</summary>
public class ScoreBoardSide
{
    public int _score;
    public Color _color = Color.White;
    public bool _isCurrentTurn;

    public int Score { get => _score; set => _score = value; }

    public Color Color { get => _color; set => _color = value; }

    public bool IsCurrentTurn { get => _isCurrentTurn; set => _isCurrentTurn = value; }

    public string GetScoreText() => _score.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Both sides' scores of the current match; every change raises <see cref="OnUpdatedScore"/>.</summary>
public class ScoreBoardSO : DataAsset
{
    public ScoreBoardSide _userSide = new();
    public ScoreBoardSide _opponentSide = new();
    public string _currentRoundDescription = "INITIAL";
    public bool _isFinalRound;
    [NonSaved] public GameEvent OnUpdatedScore = new();

    public ScoreBoardSide UserSide { get => _userSide; set => _userSide = value; }

    public ScoreBoardSide OpponentSide { get => _opponentSide; set => _opponentSide = value; }

    public string CurrentRoundDescription { get => _currentRoundDescription; set => _currentRoundDescription = value; }

    public bool IsFinalRound { get => _isFinalRound; set => _isFinalRound = value; }

    public void SetUserScore(int score)
    {
        _userSide._score = score;
        OnUpdatedScore.Invoke();
    }

    public void SetOpponentScore(int score)
    {
        _opponentSide._score = score;
        OnUpdatedScore.Invoke();
    }

    public void AddScoreForUser(int score)
    {
        _userSide._score += score;
        OnUpdatedScore.Invoke();
    }

    public void AddScoreForOpponent(int score)
    {
        _opponentSide._score += score;
        OnUpdatedScore.Invoke();
    }

    public bool IsADraw() => _userSide._score == _opponentSide._score;

    /// <summary>A draw counts as winning; the tie-break sees that no draw reaches the results.</summary>
    public bool IsUserWinning() => _userSide._score >= _opponentSide._score;
}
