using System.Collections;
using Engine.Core;
using Game.WorldMap;

namespace Game.Progression;

/// <summary>Met, once its step has started, on the first frame the map's task list reports a finished trip.</summary>
public class OnDragonsArrivedCondition : IFunnelCondition, IFunnelActor
{
    [NonSaved] public MapTravellerTasksGUI? mapTravellerTasksGUI;

    public void ExecuteFunnelActor() => StartCoroutine(Check());

    IEnumerator Check()
    {
        while (!(mapTravellerTasksGUI?.HasActiveTasksFinished() ?? false)) yield return null;
        RaiseConditionsMet();
    }

    public void DeactivateFunnelActor() { }
}
