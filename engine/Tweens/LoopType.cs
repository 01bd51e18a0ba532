namespace Engine.Tweens;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,
    /// <summary>Plays backwards every other loop.</summary>
    Yoyo,
    /// <summary>Carries on from the end, adding the change again each loop.</summary>
    Incremental,
}
