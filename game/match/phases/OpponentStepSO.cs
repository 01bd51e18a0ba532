using Engine.Assets;
using Game.Foundation;

namespace Game.Match;

/// <summary>One scripted step of the opponent: its text and the points it scores when revealed.</summary>
public class OpponentStepSO : DataAsset
{
    public string _stepDescription = "";
    public int _stepScore;
    public bool _isOpponentFinalStep;
    public GameSceneSO? _cinematicScene;

    public string StepDescription { get => _stepDescription; set => _stepDescription = value; }

    public int StepScore { get => _stepScore; set => _stepScore = value; }

    public bool IsOpponentFinalStep { get => _isOpponentFinalStep; set => _isOpponentFinalStep = value; }

    public GameSceneSO? GetCinematic() => _cinematicScene;

    public bool IsScoring() => _stepScore > 0;
}

