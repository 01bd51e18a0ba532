using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>On a shown win: the match's stars merged into the level's record, the better letter kept, the level won.</summary>
public class SetPlayerGlobalLevelOnEnd : Component
{
    public PlayerProfilesListSO? _playerProfilesList;
    public ResultsManager? _resultsManager;
    public GlobalLevelManager? _globalLevelManager;
    public RoundsManager? _starsSource;
    public GlobalLevelInstance? _globalLevelInstance;
    /// <summary>The best letter of this match's evaluations, once the evaluations are graded.</summary>
    [NonSaved] public Func<LetterPunctuationInstance?>? _bestLetter;

    protected override void Start() => _resultsManager?.OnShowWinResults.AddListener(SetPlayerLevel);

    public void SetPlayerLevel()
    {
        var instance = _globalLevelManager?.GetCurrentGlobalLevelInstance();
        if (instance == null) return;
        instance.SetStars(_starsSource?._starDatas);
        var best = _bestLetter?.Invoke() ?? new LetterPunctuationInstance();
        if (instance.levelLetter?.model == null || best.GetModelPunctuation() > instance.levelLetter.GetModelPunctuation()) instance.levelLetter = best;
        _globalLevelInstance = instance;
        instance.SetIsWinned();
        _playerProfilesList?.GetUnique()?.SetLevelInstance(instance);
    }
}
