using Game.Characters;

namespace Game.Progression;

/// <summary>The map's closing sequence needs a dragon on the way; without one it is skipped once the earlier two are done.</summary>
public class DragonsTravellingCheck : PreviousFunnelCheck
{
    public CharacterInstancesListSO? travellingDragons;
    public FunnelGlobalSO? navigationFunnel;
    public FunnelSequenceSO? initialSequence;
    public FunnelSequenceSO? placeDragonsSequence;
    public FunnelSequenceSO? finalSequence;

    public override bool ShouldRunFunnel()
    {
        if (travellingDragons != null && travellingDragons.GetCount() > 0) return true;
        if (navigationFunnel != null && navigationFunnel.IsThisFunnelFinished(initialSequence) && navigationFunnel.IsThisFunnelFinished(placeDragonsSequence))
            navigationFunnel.FinishSequence(finalSequence);
        return false;
    }
}
