using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game;

/// <summary>
/// The kick turn's game as far as it is built: an aim swings across the goal, each tap kicks one of the level's
/// balls and a kick between the posts scores. The posts sway by the level's amplitude and frequency; the wind
/// speeds the aim up.
/// </summary>
public class KickBallManager : Component
{
    public ISimplePanel? _kickPanel;
    public RectTransform? _aim;
    public RectTransform? _goal;
    public Text? _ballsText;
    public Text? _resultText;
    /// <summary>Half the width the aim swings over, in interface pixels.</summary>
    public float _aimRange = 380f;
    public float _aimSpeed = 2.2f;
    public float _goalHalfWidth = 110f;
    public float _timeLimit = 30f;
    [NonSaved] public GameEvent OnPlayerScored = new();
    [NonSaved] public GameEvent OnPerfectKickScored = new();
    [NonSaved] public GameEvent OnKickSequenceEnded = new();

    public int ballsLeft;
    public int goals;
    public bool isKicking;

    KickBallConfiguration _configuration = new();
    float _phase;

    public void StartKickSequence(KickBallConfiguration? configuration)
    {
        _configuration = configuration ?? new KickBallConfiguration();
        ballsLeft = Math.Max(1, _configuration.GetMaxBalls());
        goals = 0;
        _phase = 0f;
        isKicking = true;
        if (_resultText != null) _resultText.Content = "Tap to kick!";
        UpdateBalls();
        _kickPanel?.ShowPanel();
        StartCoroutine(Kicking());
    }

    IEnumerator Kicking()
    {
        float started = Time.TimeSinceStart;
        // The press that opened the turn does not kick.
        yield return null;
        while (ballsLeft > 0 && Time.TimeSinceStart - started < _timeLimit)
        {
            float wind = _configuration.GetWindConfiguration().windStrength;
            _phase += Time.DeltaTime * _aimSpeed * Math.Max(0.25f, wind);
            float aimX = MathF.Sin(_phase) * _aimRange;
            float goalX = _configuration.GoalPostAmplitude * MathF.Sin(Time.TimeSinceStart * _configuration.GoalPostFrequency * 2f * MathF.PI);
            if (_aim != null) _aim.AnchoredPosition = new System.Numerics.Vector2(aimX, _aim.AnchoredPosition.Y);
            if (_goal != null) _goal.AnchoredPosition = new System.Numerics.Vector2(goalX, _goal.AnchoredPosition.Y);
            if (Input.GetMouseButtonDown(0)) Kick(MathF.Abs(aimX - goalX) <= _goalHalfWidth, MathF.Abs(aimX - goalX) <= _goalHalfWidth * 0.25f);
            yield return null;
        }
        yield return new WaitForSeconds(0.8f);
        isKicking = false;
        _kickPanel?.HidePanel();
        OnKickSequenceEnded.Invoke();
    }

    public void Kick(bool scored, bool perfect)
    {
        if (!isKicking || ballsLeft <= 0) return;
        ballsLeft--;
        UpdateBalls();
        if (_resultText != null) _resultText.Content = scored ? (perfect ? "PERFECT!" : "GOOD!") : "MISSED";
        if (!scored) return;
        goals++;
        OnPlayerScored.Invoke();
        if (perfect) OnPerfectKickScored.Invoke();
    }

    void UpdateBalls()
    {
        if (_ballsText != null) _ballsText.Content = $"Balls: {ballsLeft}";
    }
}
