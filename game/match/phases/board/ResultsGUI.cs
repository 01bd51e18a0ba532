using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The results panel: the final board, VICTORY or DEFEAT, and a shine on a win.</summary>
public class ResultsGUI : ISimplePanel
{
    public ScoreBoardPanelController? _scoreBoardPanel;
    public Text? _resultsDescriptionText;
    public GameObject? _shine;

    public void Show(ResultsSO results)
    {
        if (results._scoreBoardSO != null) _scoreBoardPanel?.UpdateBoard(results._scoreBoardSO);
        if (_resultsDescriptionText != null) _resultsDescriptionText.Content = results._resultsDescription;
        _shine?.SetActive(results._isWin);
        ShowPanel();
    }

    public void Hide() => HidePanel();
}
