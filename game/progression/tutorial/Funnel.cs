using Engine.Assets;
using Game.CityInterface;
using Game.Foundation;


namespace Game.Progression;

/// <summary>One sequence of the tutorial.</summary>
public class FunnelSequenceSO : DataAsset
{
}

/// <summary>A tutorial sequence and whether it is finished; saved as it is.</summary>
public class FunnelPack
{
    public bool isFinished;
    public FunnelSequenceSO? funnelSequence;
}

/// <summary>The tutorial's progress: its sequences in order with their finished flags.</summary>
public class FunnelGlobalSO : DataAsset, ITutorialProgress
{
    public List<FunnelPack> funnelPacks = new();
    public bool inEditorIsDeactivated;

    /// <summary>True when every pack is finished (so for an empty list).</summary>
    public bool IsGlobalFunnelFinnished() => funnelPacks.TrueForAll(p => p.isFinished);

    public bool IsFunnelStarted() => funnelPacks.Exists(p => p.isFinished);

    public void SetFunnelCompleted()
    {
        foreach (var p in funnelPacks) p.isFinished = true;
    }
}

public class FunnelPersistency : IPersistenData
{
    public List<FunnelPack> funnelPakcs = new();
}
