/*
 * Tracks whether one place of the column is filled and shown, and passes each change on to its
 * card; the column fills free slots and reveals only those filled and not yet shown.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>One place of the step column: empty, filled with a step, then shown.</summary>
public class OpponentStepSlot : Component
{
    public OpponentStepPanel? _opponentStepPanel;
    public bool _isFilled;
    public bool _isShown;
    public OpponentStepSO? _currentStep;

    public void Setup(OpponentStepSO step)
    {
        _opponentStepPanel?.Setup(step);
        _currentStep = step;
        _isFilled = true;
    }

    public void SetEmpty()
    {
        // Only the flags are cleared: GetCurrentStep still returns the last step until the next
        // Setup.
        _isFilled = false;
        _isShown = false;
        _opponentStepPanel?.Hide();
    }

    public void Show()
    {
        _opponentStepPanel?.Show();
        _isShown = true;
    }

    public bool IsFilled() => _isFilled;

    public bool IsShown() => _isShown;

    public OpponentStepSO? GetCurrentStep() => _currentStep;
}
