using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Keeps the combo feedback on whoever carries the ball, and counts each missed catch into the combo.</summary>
public class AttachComboFeedbackAction : Component
{
    public ComboManager? _comboManager;
    public CharactersManager? _charactersManager;

    protected override void Start()
    {
        if (_charactersManager == null) return;
        _charactersManager.OnRequestedNewCharacter.AddListener(_ => AttachFeedback());
        _charactersManager.OnFirstCharacterReady.AddListener(_ => AttachFeedback());
        _charactersManager.OnEnemyFailedToCatchPlayer.AddListener(() =>
        {
            _comboManager?.IncreaseCombo();
            AttachFeedback();
        });
    }

    public void AttachFeedback() => _comboManager?.AttachComboTo(_charactersManager?.GetCurrentBallCharacterInstanceTransform());
}
