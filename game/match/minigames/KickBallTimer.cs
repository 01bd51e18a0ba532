using System.Collections;
using System.Globalization;
using Engine.Core;

namespace Game.Match;

/// <summary>The kick's clock panel. Showing it shows the full time; the countdown is a routine nothing starts, so kicks are not against the clock.</summary>
public class KickBallTimer : Component
{
    public float _maxTimer = 1f;
    public KickBallTimerGUI? _kickBallTimerGUI;
    public float _currentTimer;
    public GameEvent OnTimerFinished = new();

    public void ShowAndStart()
    {
        _currentTimer = _maxTimer;
        _kickBallTimerGUI?.UpdateText(GetFormattedCurrentTime());
        _kickBallTimerGUI?.ShowPanel();
    }

    public void Hide() => _kickBallTimerGUI?.HidePanel();

    public string GetFormattedCurrentTime() => ((int)_currentTimer).ToString(CultureInfo.InvariantCulture);

    public IEnumerator StartTimerSequence()
    {
        _currentTimer = _maxTimer;
        while (_currentTimer > 0f)
        {
            _currentTimer -= Time.DeltaTime;
            yield return null;
            _kickBallTimerGUI?.UpdateText(GetFormattedCurrentTime());
        }
        _currentTimer = 0f;
        OnTimerFinished.Invoke();
    }

    public void StartTimer() { }

    public void StopTimer() { }
}
