/*
 * Holds the progress of one mission target: the text shown for it and a flag that its methods can
 * set but not clear. What is fixed about the target is read through its model, so without a model
 * the getters fall back to null, an empty text or 0.
 */
using Engine.Rendering;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A target's record: its progress text and whether it was reached.</summary>
public class MissionTargetInstance
{
    public string currentStatus = "1/10";
    public bool isCompleted;
    public MissionTargetSO? model;

    public void SetDescription(string text) => currentStatus = text;

    public void SetCompleted() => isCompleted = true;

    public string GetTargetStatus() => currentStatus;

    public bool IsCompleted() => isCompleted;

    public Sprite? GetTargetSprite() => model?.GetTargetSprite();

    public string GetTargetDescription() => model?.GetTargetDescription() ?? "";

    public string GetTargetButtonDescription() => model?.GetTargetButtonDescription() ?? "";

    /// <summary>
    /// The fallback of 0 counts as reached for a statistic of 0 or more.
    /// </summary>
    public int GetPlayerStatTargetAmount() => model?.GetStatAmountToAccomplish() ?? 0;

    public PlayerStatSO? GetPlayerStatTarget() => model?.GetPlayerStatTarget();

    public LabelSO? GetExecutionCallback() => model?.GetExecutionCallback();
}
