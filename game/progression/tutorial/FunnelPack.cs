using Engine.Core;

namespace Game.Progression;

/// <summary>A tutorial sequence and whether it is finished; saved as it is.</summary>
public class FunnelPack
{
    public bool isFinished;
    [NeverNullInSave] public FunnelSequenceSO? funnelSequence;

    public bool IsSequence(FunnelSequenceSO? sequence) => sequence != null && ReferenceEquals(funnelSequence, sequence);

    public void SetFinished() => isFinished = true;

    public void SetUnfinished() => isFinished = false;

    public bool IsFinished() => isFinished;
}
