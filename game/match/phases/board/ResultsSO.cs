using Engine.Assets;

namespace Game.Match;

/// <summary>The result last shown: its text, whether it was a win, and the board it shows.</summary>
public class ResultsSO : DataAsset
{
    public string _resultsDescription = "Victory!!!";
    public bool _isWin = true;
    public ScoreBoardSO? _scoreBoardSO;

    public string ResultsDescription { get => _resultsDescription; set => _resultsDescription = value; }

    public bool IsWin { get => _isWin; set => _isWin = value; }

    public ScoreBoardSO? GetScoreBoardSO() => _scoreBoardSO;
}
