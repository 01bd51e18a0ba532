using Engine.Assets;
using Game.Foundation;

namespace Game.Progression;

/// <summary>The tutorial's progress: its sequences in order with their finished flags; every lookup takes the first pack of a sequence.</summary>
public class FunnelGlobalSO : DataAsset, ITutorialProgress
{
    public List<FunnelPack> funnelPacks = new();
    public bool inEditorIsDeactivated = true;

    public FunnelPack? GetFirstUnfinishedFunnelSequence() => funnelPacks.Find(p => p != null && !p.isFinished);

    public bool IsThisCurrentSequence(FunnelSequenceSO? sequence) => GetFirstUnfinishedFunnelSequence()?.IsSequence(sequence) ?? false;

    public bool IsThisFunnelFinished(FunnelSequenceSO? sequence) => PackOf(sequence)?.isFinished ?? false;

    public void FinishSequence(FunnelSequenceSO? sequence) => PackOf(sequence)?.SetFinished();

    /// <summary>True when every pack is finished (so for an empty list).</summary>
    public bool IsGlobalFunnelFinnished() => funnelPacks.TrueForAll(p => p == null || p.isFinished);

    /// <summary>False for an empty list: no first sequence was ever run.</summary>
    public bool IsFirstRunFinished() => funnelPacks.Count > 0 && funnelPacks[0] != null && funnelPacks[0].isFinished;

    public bool IsFunnelStarted() => funnelPacks.Exists(p => p != null && p.isFinished);

    public void ResetFunnel()
    {
        foreach (var p in funnelPacks) p?.SetUnfinished();
    }

    public void SetFunnelCompleted()
    {
        foreach (var p in funnelPacks) p?.SetFinished();
    }

    public List<FunnelPack> GetFunnelPacks() => funnelPacks;

    FunnelPack? PackOf(FunnelSequenceSO? sequence) => sequence == null ? null : funnelPacks.Find(p => p != null && p.IsSequence(sequence));
}
