/*
 * Sets the global time scale anew on each update from the T key and the `accelerate` flag, which
 * the tool's box and the two continuous methods share.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.Foundation;

/// <summary>"Accelerate time": holds the time scale at the accelerated value while T is held or the box is ticked.</summary>
public sealed class AccelerateWhenPressKey : Component, IDevTool
{
    public float normalTimeScale = 1f;
    public float slowMoTime = 0.1f;
    public float acceleratedTimeScale = 8f;
    public GameObject? eventTrigger;
    public bool accelerate;

    public void DrawTool(Rect currentRect) => accelerate = DevGui.Toggle(accelerate, "Accelerate:");

    public string GetToolName() => "Accelerate time";

    protected override void Update() =>
        Time.TimeScale = Input.GetKey(Key.T) || accelerate ? acceleratedTimeScale : normalTimeScale;

    /// <summary>
    /// Holds until this component's next Update, which works the scale out again: with the
    /// defaults, back to 1 unless T or the flag keeps it at 8.
    /// </summary>
    public void AccelerrateTime() => Time.TimeScale = acceleratedTimeScale;

    public void NormalTime() => Time.TimeScale = normalTimeScale;

    public void DecelerateTime() => Time.TimeScale = slowMoTime;

    public void AccelerateContinuuous() => accelerate = true;

    public void DecelerateContinuous() => accelerate = false;
}
