using Engine.Core;
using Engine.Input;
using Engine.Storage;

namespace Game.Match;

/// <summary>
/// Grades each won play of the match: the counters' percentage, its letter from the grade table, and the best
/// letter of the match for the level's record; opens and closes the evaluation screen.
/// </summary>
public class EndEvaluationManager : Component
{
    /// <summary>The developer tools' switch; the space-key shortcut to the evaluation screen works only with it on.</summary>
    public const string DevToolsKey = "Dev tools on";

    public EndEvaluationDataSO? _endEvaluationData;
    public PercentagePunctuationManager? _percentagePunctuationManager;
    public EndEvaluationGUI? _endEvaluationGUI;
    public LetterPunctuationModelSO? _defaultPunctuation;
    public GameEvent OnFinishSliderGUI = new();
    [NonSaved] public List<LetterPunctuationInstance> _punctuations = new();
    [NonSaved] public LetterPunctuationInstance? letter;
    public float percentage;

    protected override void Start() => _endEvaluationGUI?.OnFinishSlider.AddListener(ProgressionPanelSetup);

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) && Prefs.GetInt(DevToolsKey, 0) == 1) ShowEvaluation();
    }

    public void CalculateLetter()
    {
        percentage = _endEvaluationData?.CalculatePercentage() ?? 0f;
        letter = _percentagePunctuationManager?.GetLetterFromPercentualScore(percentage);
        if (letter == null)
        {
            Debug.LogError("The grade table has no letter for " + percentage);
            return;
        }
        letter.SetModelPunctuation(percentage);
        _punctuations.Add(letter);
    }

    public void ShowEvaluation()
    {
        if (_endEvaluationData == null) return;
        _endEvaluationData.CalculatePercentage();
        _endEvaluationGUI?.ShowEvaluation(_endEvaluationData);
    }

    public void HideEvaluation() => _endEvaluationGUI?.HideEvaluation();

    /// <summary>The computed grade with the highest threshold, the first of equals; the default grade before any.</summary>
    public LetterPunctuationInstance GetBestLetter()
    {
        LetterPunctuationInstance? best = null;
        foreach (var grade in _punctuations)
            if (best == null || grade.GetModelPunctuation() > best.GetModelPunctuation()) best = grade;
        return best ?? _defaultPunctuation?.GetInstance() ?? new LetterPunctuationInstance();
    }

    public void ProgressionPanelSetup()
    {
        _endEvaluationGUI?.SetDownPercentageText();
        if (letter != null) _endEvaluationGUI?.SetLetter(letter);
    }
}
