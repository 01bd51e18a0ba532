using System.Collections;
using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>The tie-break banner before the extra kick, and the point to the opponent when that kick leaves a draw.</summary>
public class TiebreakerManager : Component
{
    public TiebreakerGUI? _tiebreakerGUI;
    public ScoreBoardManager? _scoreboardManager;
    public float _tieMessageDuration = 3f;

    /// <summary>Shows the banner for its duration without holding the caller.</summary>
    public void Show() => StartCoroutine(Banner());

    IEnumerator Banner()
    {
        _tiebreakerGUI?.ShowPanel();
        yield return new WaitForSeconds(_tieMessageDuration);
        _tiebreakerGUI?.HidePanel();
    }

    public void FixTie()
    {
        if (_scoreboardManager != null && _scoreboardManager.IsADraw()) _scoreboardManager.AddOpponentPoint(1);
    }

    public void Hide() => _tiebreakerGUI?.HidePanel();
}

/// <summary>The tie-break banner.</summary>
public class TiebreakerGUI : ISimplePanel
{
    public GameObject? _targetTiebreaker;

    public void Show()
    {
        if (_targetTiebreaker != null)
        {
            Tweens.Kill(_targetTiebreaker.Transform);
            _targetTiebreaker.Transform.LocalScale = System.Numerics.Vector3.Zero;
            _targetTiebreaker.Transform.TweenScale(1f, 0.7f).SetEase(Ease.OutElastic);
        }
        ShowPanel();
    }

    public void Hide() => HidePanel();
}
