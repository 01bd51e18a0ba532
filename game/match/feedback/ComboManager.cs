using Engine.Core;
using Engine.Input;
using Engine.Storage;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The dodge combo of a play: each missed catch counts one more while the cooldown bar still runs; the bar running
/// out starts the count again, and the touchdown message or the end of the play stops counting for the scene.
/// </summary>
public class ComboManager : Component
{
    public ComboFeedbackController? _comboFeedbackController;
    public GameManager? _gameManager;
    public float _cooldown = 2f;
    public int _maxCombo = 12;
    public int _counter = 1;
    public bool _active = true;

    protected override void Start()
    {
        _comboFeedbackController?.OnCooldownFinished.AddListener(ResetCombo);
        if (_gameManager == null) return;
        _gameManager.OnMakeTouchdownMessage.AddListener(Stop);
        _gameManager.OnEndGameCalled.AddListener(Stop);
    }

    void Stop()
    {
        ResetCombo();
        _active = false;
    }

    protected override void Update()
    {
        // A developer's shortcut; an ordinary key press must not pump the feedback in a real game.
        if (Input.GetKeyDown(Key.Space) && Prefs.GetInt(EndEvaluationManager.DevToolsKey, 0) == 1) IncreaseCombo();
    }

    public void IncreaseCombo()
    {
        if (!_active) return;
        _counter++;
        _comboFeedbackController?.ShowComboNumber(_counter);
        _comboFeedbackController?.SetCooldown(_cooldown);
    }

    public void ResetCombo()
    {
        _counter = 0;
        _comboFeedbackController?.ShowComboNumber(0);
        _comboFeedbackController?.Hide();
    }

    public void AttachComboTo(Transform? target) => _comboFeedbackController?.SetFollowTransform(target);
}
